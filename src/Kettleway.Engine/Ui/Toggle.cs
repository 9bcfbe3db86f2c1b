namespace Kettleway.Engine.Ui;

/// <summary>A button that is on or off. Of the toggles in one group at most one is on, and a click cannot turn it off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised whether the player or the code made the change.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Group?.Choose(this);
            Changed?.Invoke(value);
        }
    }

    public override void Invoke()
    {
        IsOn = !IsOn || Group is not null;
        base.Invoke();
    }
}

/// <summary>Toggles that exclude each other.</summary>
public sealed class ToggleGroup
{
    private Toggle? _chosen;

    internal void Choose(Toggle toggle)
    {
        if (_chosen != toggle)
            _chosen?.IsOn = false;
        _chosen = toggle;
    }
}
