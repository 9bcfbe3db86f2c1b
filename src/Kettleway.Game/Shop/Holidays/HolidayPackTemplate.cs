namespace Kettleway.Game.Shop;

/// <summary>Arranges a holiday's menu button and panel, in its own colours.</summary>
public static class HolidayPackTemplate
{
    private static readonly Dictionary<string, (Color Wall, Color Trim)> Colours = new()
    {
        ["valentine"] = (0xffff8fb8, 0xffff5f6d),
        ["womenday"] = (0xffb183f0, 0xffffe680),
        ["easterday"] = (0xff9fdc62, 0xffffc2dc),
        ["earthday"] = (0xff4fc4e8, 0xff8fdc55),
        ["fatherday"] = (0xff7fb2e0, 0xffe9b46c),
        ["motherday"] = (0xffff9f8a, 0xffb9f0dc),
        ["usday"] = (0xff4468c4, 0xffff6b66),
        ["lammasday"] = (0xff7fb069, 0xffffd76b),
        ["cheeseburgerday"] = (0xfff0574f, 0xffffdc4a),
        ["internationalchefday"] = (0xff35b5a5, 0xfffff3dc),
        ["halloweenday"] = (0xff6a42a8, 0xffffa03d),
        ["singleday"] = (0xffffc94d, 0xffff94bd),
        ["thanksgivingday"] = (0xffc9773a, 0xffb9cf5f),
        ["blackfriday"] = (0xff6b6678, 0xffffd23f),
        ["noelday"] = (0xffd93d4a, 0xfff4fbff),
        ["lunarday"] = (0xffa8283f, 0xffffcc3d),
    };

    public static void AddButton(Holiday holiday, Node host, Node buttons)
    {
        var button = buttons.MenuButton(holiday.Name, LookOf(holiday));
        button.button.Clicked += host.Add(new HolidayPackController { holiday = holiday, vdPackBtn = button }).OnClickOpenPanel;
    }

    public static HolidayPackPanelController Build(Holiday holiday)
    {
        var look = LookOf(holiday);
        var (frame, caption) = OfferKit.Panel("HolidayPanel", $"holiday_{holiday.Name}", look, 1400);
        var panel = frame.Root.Add(new HolidayPackPanelController
        {
            Frame = frame,
            holiday = holiday,
            countDownText = caption.Countdown(0, 0),
        });
        var row = frame.Body.CardRow();
        foreach (var packNum in holiday.PacksOnOffer)
        {
            if (IAPPackHelper.GetPackOnOffer(PackIds.Holiday(packNum)) is not { } pack)
                continue;

            var card = row.Card($"Pack{packNum}", $"holiday_pack{packNum}", look.Face, CardKit.PackWidth);
            card.Contents(pack);
            var take = card.TakeButton(pack.price, 0, CardKit.ButtonY);
            take.Clicked += card.Add(new EventPack
            {
                panel = panel,
                packNum = packNum,
                _pack = pack,
                blur = card.TakenVeil(),
            }).OnClickBuy;
        }

        return panel;
    }

    private static OfferLook LookOf(Holiday holiday) =>
        new($"shop/holiday/{holiday.Name}", Colours[holiday.Name].Wall, Colours[holiday.Name].Trim);
}
