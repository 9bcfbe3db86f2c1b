namespace Kettleway.Samples;

/// <summary>Leads back to the main sample.</summary>
public sealed class BackController : Component
{
    public required Button btnBack;

    protected override void OnCreated() => btnBack.Clicked += () => World.Load(SampleScenes.Main);
}
