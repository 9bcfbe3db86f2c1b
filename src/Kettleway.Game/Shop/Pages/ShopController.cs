using Kettleway.Game.Menu;

namespace Kettleway.Game.Shop;

/// <summary>The shop popup, with its pages of packages, boosters and rubies.</summary>
public class ShopController : Popup
{
    public const int PackagePage = 1;
    public const int BoosterPage = 2;
    public const int RubyPage = 3;

    public required ShopLayout layout;

    /// <summary>Runs once, after the shop has closed.</summary>
    public Action? onShopClose;

    private Node? rubyPanel;

    public int tempPanelIndex { get; private set; } = PackagePage;

    public virtual ShopPlace Place => ShopPlace.Menu;

    /// <summary>Where bought rubies fly.</summary>
    public Node RubyIcon => layout.Wallet ?? MainMenuController.Instance.rubyIcon;

    /// <summary>Where bought items fly: the tab of the booster page.</summary>
    public Node ItemIcon => layout.Tabs[BoosterPage - 1].Node;

    /// <summary>
    /// Shared by the packs, so that a double tap takes neither one twice nor the one that slides into its place.
    /// </summary>
    public TapSpacing Takes { get; } = new();

    protected override bool StaysInScene => true;

    protected override float CloseSeconds => 0.15f;

    /// <summary>Opens the menu's shop.</summary>
    public static void OpenOn(int page) => World.Require<ShopController>().OpenShopPanel(page);

    public void OpenShopPanel(int panelIndex)
    {
        tempPanelIndex = panelIndex;
        OnShow();
    }

    public void OnClickPackagePanel() => OpenShopPanel(PackagePage);

    public void OnClickItemPanel() => OpenShopPanel(BoosterPage);

    public void OnClickRubyPanel() => OpenShopPanel(RubyPage);

    public override void OnShow()
    {
        foreach (var (index, tab) in layout.Tabs.Index())
            tab.Face = index + 1 == tempPanelIndex ? Face.Gold : Face.Blue;

        layout.packagePanel.Active = tempPanelIndex == PackagePage;
        layout.itemPanel.Active = tempPanelIndex == BoosterPage;
        if (tempPanelIndex == RubyPage)
            rubyPanel ??= RubyPageTemplate.Short(Place).Spawn(layout.rubyPanelContainer);
        rubyPanel?.Active = tempPanelIndex == RubyPage;
        Open();
    }

    public void OnShowMore()
    {
        layout.rubyPanelContainer.DestroyChildren();
        rubyPanel = RubyPageTemplate.Full(Place).Spawn(layout.rubyPanelContainer);
    }

    protected override void OnClosed()
    {
        layout.rubyPanelContainer.DestroyChildren();
        rubyPanel = null;

        var action = onShopClose;
        onShopClose = null;
        action?.Invoke();
    }
}
