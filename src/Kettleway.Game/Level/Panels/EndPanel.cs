using System.Diagnostics.CodeAnalysis;
using Kettleway.Game.Services;

namespace Kettleway.Game.Level;

/// <summary>What the win and lose panels share: the chef, and a single way out that may lead through an advertisement.</summary>
public abstract class EndPanel : Popup
{
    private const float LingerSeconds = 0.4f;

    public required Skeleton skeletonAnimation;
    public required Node endPanelFrame;
    public required HarvestStrip harvest;

    [SetsRequiredMembers]
    protected EndPanel(EndPanelParts parts) =>
        (Frame, skeletonAnimation, endPanelFrame, harvest) = (parts.Frame, parts.Chef, parts.Page, parts.Harvest);

    protected static LevelData Level => LevelDataController.Instance.currentLevel;

    protected static AdsController Ads => AdsController.Instance;

    /// <summary>A way out has been taken. No other may follow it.</summary>
    protected bool IsLeaving { get; private set; }

    protected override bool StaysInScene => true;

    /// <summary>The music has already said it.</summary>
    protected override string? OpenSound => null;

    /// <summary>A way out that passes no advertisement, after a moment.</summary>
    public void DelayLoadMainmenu()
    {
        if (BeginLeaving())
            After(LingerSeconds, LoadMainMenu);
    }

    protected static void LoadMainMenu() => SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);

    /// <summary>Every question advances the gate's count. Wins and losses share the count of wins.</summary>
    protected static bool IsInterstitialDue() => Ads.CanShowIntersAds(Level.chapter, Level.id, AdTriggers.Win);

    protected static void ShowInterstitial(Action then, string placement)
    {
        GameController.Instance.IsShowAds = true;
        Ads.ShowInterstitial(then, placement);
    }

    /// <summary>True only the first time.</summary>
    protected bool BeginLeaving()
    {
        if (IsLeaving)
            return false;

        IsLeaving = true;
        UIController.Instance.CanBack = true;
        return true;
    }
}

/// <summary>What a template builds for every end panel, whichever its kind.</summary>
public sealed record EndPanelParts(PopupFrame Frame, Skeleton Chef, Node Page, HarvestStrip Harvest);
