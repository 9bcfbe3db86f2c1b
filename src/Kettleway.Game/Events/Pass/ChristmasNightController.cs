namespace Kettleway.Game.Events;

/// <summary>The button of Christmas Night.</summary>
public sealed class ChristmasNightController() : PassButton(Pass.ChristmasNight)
{
    public const string CN_HASH = "cn_hash";
    public const string CN_DONE_EVENT = "cn_done_event";
    public const string CN_COUNT_LEVEL_PLAY = "cn_CountLevelPlay";
    public const string CN_FIRST_TUTORIAL = "cn_FirstTutorial";
    public const string CN_BUY_PACK = "cn_BuyPack";
    public const string CN_PASS_RW = "cn_PassRw_";
    public const string CN_LEVEL_REWARD = "cn_level_reward";
    public const string CN_CLAIM_REWARD = "cn_claimReward";

    protected override void OnStart()
    {
        base.OnStart();
        MainMenu.christmasNightIcon = Tickets;
    }
}

/// <summary>The introduction of Christmas Night.</summary>
public sealed class ChristmasNightTutorial : EventIntroduction;

/// <summary>The panel of Christmas Night.</summary>
public sealed class ChristmasNightPanelController(PassPage page) : PassPanel(Pass.ChristmasNight, page);

/// <summary>A tier or the chest of Christmas Night.</summary>
public sealed class ItemChristmasNightController(PassPanel panel, int index, PassCellView view) : PassCell(panel, index, view)
{
    public const string CN_FREE_ITEM_STATUS = "cn_free_item_status_";
    public const string CN_VIP_ITEM_STATUS = "cn_vip_item_status_";
}

/// <summary>The offer of the gold track of Christmas Night.</summary>
public sealed class ChristmasNightGoldPanelController(PassPanel? over) : PassGoldPanel(Pass.ChristmasNight, over);

/// <summary>Explains a locked gold reward of Christmas Night.</summary>
public sealed class ToolTipForChristmasNight(Label text) : PassToolTip(text);

/// <summary>Explains a locked free reward of Christmas Night.</summary>
public sealed class ToolTipFreeForChristmasNight(Label text) : PassToolTip(text);
