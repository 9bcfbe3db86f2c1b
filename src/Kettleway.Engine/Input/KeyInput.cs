namespace Kettleway.Engine.Input;

/// <summary>The back key and typed text. What the host reports takes effect in the next frame.</summary>
public sealed class KeyInput
{
    public const char Backspace = '\b';
    public const char Return = '\n';

    private int _backReleases;
    private string _typed = "";

    /// <summary>The back key (Escape) was let go in this frame.</summary>
    public bool BackReleased { get; private set; }

    /// <summary>
    /// The back key was let go in this frame while something held it back, such as a guide: that one may answer it.
    /// </summary>
    public bool BackHeld { get; private set; }

    /// <summary>What was typed for this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>The field that takes typed text, if any.</summary>
    public TextInput? Focus { get; internal set; }

    internal int BackBlockers { get; set; }

    public void ReleaseBack() => _backReleases++;

    public void Type(string text) => _typed += text;

    internal void BeginFrame()
    {
        BackReleased = _backReleases > 0 && BackBlockers == 0;
        BackHeld = _backReleases > 0 && BackBlockers > 0;
        _backReleases = Math.Max(0, _backReleases - 1);
        (Typed, _typed) = (_typed, "");
    }
}
