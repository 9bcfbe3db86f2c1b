namespace Kettleway.Game.Shop;

/// <summary>The shop's ruby page: a short one chosen for the player's segment, and the full one behind "More".</summary>
public static class RubyPageTemplate
{
    private const int RubyPackCount = 7;

    /// <summary>By classify level: the ruby packs on the short page. As many are shown as there is room for.</summary>
    private static readonly int[][] ShortPacks = [[1, 2, 3, 4], [2, 3, 4, 1], [2, 3, 4, 5], [3, 4, 5, 2], [4, 5, 7, 6]];

    private static int ClassifyLevel => PlayerClassifyController.Instance.GetPlayerClassifyLevel();

    public static Node Short(ShopPlace place)
    {
        const int Room = 4;
        var page = new Node("RubyPage");
        var row = page.Row(0, ShopTemplate.RowY, CardKit.Gap);
        var goldPass = place.isInGame ? null : row.GoldPassCard();
        if (!place.isInGame)
        {
            if (StarterOffer.IsRunning)
                StarterPackTemplate.AddCard(row);
            else if (RemoveAdsPackController.SeesManyAds)
                RemoveAdsTemplate.AddCard(row);
            row.VideoCard();
        }

        var sizes = ShortPacks[ClassifyLevel].Take(Room - row.Children.Count(card => card.Active)).Order();
        var last = sizes.Select(row.RubyCard).OfType<ShopRubyBtnController>().ToList().LastOrDefault();
        row.Add(new PackShopEventPassController { goldPassPack = goldPass, rubyPack = last?.Node, isFullShop = false });

        if (last is not null)
            page.MoreButton(ShopTemplate.CornerButton).Clicked += last.OnClickShowMore;
        return page;
    }

    public static Node Full(ShopPlace place)
    {
        var page = new Node("FullRubyPage");
        var row =
            page.List(0, ShopTemplate.RowY, ShopTemplate.RowWidth, CardKit.Height + 20, horizontal: true, CardKit.Gap).Content;
        row.Add(new PackShopEventPassController { goldPassPack = place.isInGame ? null : row.GoldPassCard(), isFullShop = true });

        var hasStarter = !place.isInGame && StarterOffer.IsRunning;
        if (hasStarter)
            StarterPackTemplate.AddCard(row);
        if (RemoveAdsPackController.SeesManyAds && !place.isInGame)
        {
            row.VideoCard();

            // The player has just seen the video on the short page, so the full one starts behind it.
            if (!hasStarter)
                row.Add(new ScrollForShopRubyController());
        }

        RemoveAdsTemplate.AddCard(row);
        for (var size = 1; size <= RubyPackCount; size++)
            row.RubyCard(size);
        return page;
    }
}
