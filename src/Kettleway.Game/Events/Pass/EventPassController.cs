namespace Kettleway.Game.Events;

/// <summary>The button of the Event Pass.</summary>
public sealed class EventPassController() : PassButton(Pass.EventPass)
{
    public const string EP_HASH = "ep_hash";
    public const string EP_DONE_EVENT = "ep_done_event";
    public const string EP_COUNT_LEVEL_PLAY = "ep_CountLevelPlay";
    public const string EP_FIRST_TUTORIAL = "ep_FirstTutorial";
    public const string EP_BUY_PACK = "ep_BuyPack";
    public const string EP_PASS_RW = "ep_PassRw_";
    public const string LEVEL_REWARD = "level_reward";

    protected override void OnStart()
    {
        base.OnStart();
        MainMenu.evPassIcon = Tickets;
    }
}

/// <summary>The introduction of the Event Pass.</summary>
public sealed class EventPassTutorial : EventIntroduction;

/// <summary>The panel of the Event Pass.</summary>
public sealed class EventPassPanelController(PassPage page) : PassPanel(Pass.EventPass, page);

/// <summary>A tier or the chest of the Event Pass.</summary>
public sealed class ItemEventPassController(PassPanel panel, int index, PassCellView view) : PassCell(panel, index, view)
{
    public const string FREE_ITEM_STATUS = "free_item_status_";
    public const string VIP_ITEM_STATUS = "vip_item_status_";
}

/// <summary>The offer of the gold track of the Event Pass.</summary>
public sealed class GoldPassPanelController(PassPanel? over) : PassGoldPanel(Pass.EventPass, over);

/// <summary>Explains a locked gold reward of the Event Pass.</summary>
public sealed class ToolTipForEventPass(Label text) : PassToolTip(text);

/// <summary>Explains a locked free reward of the Event Pass.</summary>
public sealed class ToolTipFreeForEventPass(Label text) : PassToolTip(text);
