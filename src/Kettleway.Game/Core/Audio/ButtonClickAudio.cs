/*
 * Listens to the button on its own node: a press stores the node's scale and shrinks it, a release
 * puts the stored scale back, and a click plays the clip through the AudioController, if there is
 * one.
 */
namespace Kettleway.Game.Core;

/// <summary>Makes the button beside it shrink while it is held, and sound when it is clicked.</summary>
public sealed class ButtonClickAudio : Component, IClickFeedback
{
    private const float PressedScale = 0.85f;

    public string? btnClickAudio = Sounds.Button;
    public bool isNotScale;

    private Vector2? _restingScale;

    public void OnClicked() => App.Current.Get<AudioController>()?.PlaySfx(btnClickAudio);

    protected override void OnCreated()
    {
        var button = Node.Require<Button>();
        button.Pressed += Shrink;
        button.Released += Restore;
    }

    private void Shrink()
    {
        if (isNotScale)
            return;

        _restingScale = Node.Scale;
        Node.Scale *= PressedScale;
    }

    private void Restore()
    {
        // A release whose press did not shrink, because isNotScale was set, finds null here and
        // leaves the scale alone.
        Node.Scale = _restingScale ?? Node.Scale;
        _restingScale = null;
    }
}
