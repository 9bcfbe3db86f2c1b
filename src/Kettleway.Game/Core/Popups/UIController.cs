namespace Kettleway.Game.Core;

/// <summary>The stack of open popups, whose top the back key closes.</summary>
public sealed partial class UIController : Component
{
    public static UIController Instance => App.Current.Require<UIController>();

    public Stack<UIView> UiStack { get; set; } = new();

    /// <summary>While false, pushes, pops and the back key are ignored. Tutorials clear it while they guide.</summary>
    public bool CanBack { get; set; } = true;

    public bool IsShowSandwichBtn { get; set; }

    public int StackLenght => Living().Count;

    public UIView? GetCurrentUi() => Living().TryPeek(out var top) ? top : null;

    public void PushUitoStack(UIView uiView)
    {
        if (CanBack)
            UiStack.Push(uiView);
    }

    /// <summary>Removes the top entry, whoever asks.</summary>
    public void PopUiOutStack()
    {
        if (CanBack)
            Living().TryPop(out _);
    }

    /// <summary>Removes a view's own newest entry, if it has one, so that closing never costs another popup its place.</summary>
    public void Withdraw(UIView uiView)
    {
        var views = UiStack.ToList();
        if (views.Remove(uiView))
            UiStack = new Stack<UIView>(Enumerable.Reverse(views));
    }

    public void ClearStack()
    {
        UiStack.Clear();
        IsShowSandwichBtn = false;
    }

    protected override void OnCreated() => this.RegisterOrDestroy();

    /// <summary>A view that was destroyed without closing must not swallow the back key.</summary>
    private Stack<UIView> Living()
    {
        while (UiStack.TryPeek(out var top) && !top.IsAlive)
            UiStack.Pop();
        return UiStack;
    }
}
