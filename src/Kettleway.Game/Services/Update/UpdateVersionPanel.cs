namespace Kettleway.Game.Services;

/// <summary>Offers the newer version of the game.</summary>
public sealed class UpdateVersionPanel : Popup
{
    protected override string? OpenSound => null;

    protected override float CloseSeconds => 0.4f;

    /// <summary>An obligatory update has no close button, though the back key still closes it.</summary>
    public void Init(bool obligatory)
    {
        Frame.CloseButton?.Node.Active = !obligatory;
        Open();
    }
}
