namespace Kettleway.Engine.Ui;

/// <summary>The node's box as something to click. It works while time is frozen.</summary>
public class Button : PointerTarget
{
    /// <summary>Listeners run in the order in which they were added.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    public event Action<bool>? InteractableChanged;

    /// <summary>A button that is not interactable still swallows the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    public void RemoveListeners() => Clicked = null;

    /// <summary>Tells the listeners, as a click would.</summary>
    public virtual void Invoke() => Clicked?.Invoke();

    protected internal override void OnPointerDown(Vector2 point)
    {
        if (Interactable)
            Pressed?.Invoke();
    }

    protected internal override void OnPointerUp() => Released?.Invoke();

    protected internal override void OnPointerClick()
    {
        if (!Interactable)
            return;

        foreach (var feedback in Node.Components.OfType<IClickFeedback>().ToList())
            feedback.OnClicked();
        Invoke();
    }
}

/// <summary>A component beside a button that answers its clicks, whoever listens to them.</summary>
public interface IClickFeedback
{
    void OnClicked();
}
