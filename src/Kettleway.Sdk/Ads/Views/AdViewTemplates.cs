namespace Kettleway.Sdk.Ads;

/// <summary>The two layouts of one kind of full-screen ad. Each builds a detached view; the look is the app's own.</summary>
public sealed record AdViewTemplates<TView>(Func<TView> Landscape, Func<TView> Vertical)
    where TView : Component
{
    public TView Build(bool isLandscape) => isLandscape ? Landscape() : Vertical();
}
