namespace Kettleway.Game.Shop;

/// <summary>A pack's contents whose ruby picture grows with the amount.</summary>
public sealed class PackContentWithDifferentRubyIcon : PackContent
{
    public required Image _rubyIcon;

    protected override void SetRuby(Pack pack)
    {
        base.SetRuby(pack);
        _rubyIcon.Sprite = RubyPictures.OfPack(pack.rubyAmount);
    }
}
