using Kettleway.Game.Menu;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>
/// The panel of a <see cref="TimedEvent"/>: it counts down, explains the rules and closes itself when time is up.
/// </summary>
public abstract class TimedEventPanel(TimedEvent timedEvent, Label countDownText, Node infoLayer) : Popup
{
    public Node InfoLayer => infoLayer;

    protected TimedEvent Event => timedEvent;

    protected virtual CountdownFormat Format => EventCountdowns.Panel;

    /// <summary>While it is, neither the back key nor the end of the event closes the panel.</summary>
    protected virtual bool IsBusy => false;

    protected virtual bool ResumesChain => true;

    public virtual void BTN_Click_OpenInfoLayer()
    {
        infoLayer.Active = true;
        infoLayer.SetAsLastChild();
    }

    public virtual void BTN_Click_CloseInfoLayer() => infoLayer.Active = false;

    public void BTN_Click_GO()
    {
        if (OnClose())
            MainMenuController.Instance.OnOpenMaxResInZone();
    }

    public override void OnHide()
    {
        if (!IsBusy && OnClose() && ResumesChain)
            MenuOffers.ResumeChainAfterWin();
    }

    protected bool OnClose()
    {
        if (!Dismiss())
            return false;

        OnLeft();
        return true;
    }

    protected abstract void OnOpened();

    /// <summary>When it is closed by anything but the end of the event.</summary>
    protected abstract void OnLeft();

    /// <summary>On the first opening, points at two parts of the panel in turn.</summary>
    protected void GuideThrough(Node first, Node? second) =>
        new FirstOpenGuide(Frame, Event.TutorialKey, Event.TextKey).ShowIfDue(first, second);

    protected sealed override void OnStart()
    {
        Event.ExtendIfOver();
        Open();
        OnOpened();
    }

    protected sealed override void OnUpdate()
    {
        countDownText.Text = Format.Of(Event.SecondsLeft);
        if (Event.SecondsLeft <= 0 && !IsBusy)
            Dismiss();
    }

    private bool Dismiss()
    {
        StopRoutines();
        return Close();
    }
}
