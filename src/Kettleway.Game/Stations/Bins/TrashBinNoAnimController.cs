namespace Kettleway.Game.Stations;

/// <summary>A bin of two pictures, which shows the open one for a moment.</summary>
public sealed class TrashBinNoAnimController : TrashBinController
{
    private const float OpenSeconds = 0.3f;

    public required Node Open;
    public required Node Close;

    protected override void OnCreated()
    {
        base.OnCreated();
        Show(isOpen: false);
    }

    protected override void OpenLid()
    {
        Show(isOpen: true);
        After(OpenSeconds, () => Show(isOpen: false));
    }

    private void Show(bool isOpen) => (Open.Active, Close.Active) = (isOpen, !isOpen);
}
