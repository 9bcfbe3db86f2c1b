/*
 * Turns a value into the look of an on/off switch: OnValueChanged sets the colours, caption and
 * handle as one, and SetSlideValue feeds whole numbers into it.
 */
namespace Kettleway.Game.Menu;

/// <summary>Shows a two-state switch, and greys the icon of what it switches off.</summary>
public sealed class SliderController : Component
{
    public const float Travel = 46;

    public required Box handle;
    public required Node backgroundSlider;
    public required Label statusText;
    public required Node icon;

    public void SetSlideValue(int value) => OnValueChanged(value);

    public void OnValueChanged(float value)
    {
        var isOn = value >= 0.5f;
        (backgroundSlider.Active, icon.Grey, handle.Style) = (isOn, !isOn, isOn ? Face.Gold : Face.Grey);
        statusText.Key = isOn ? "settings_on" : "settings_off";
        statusText.Node.X = isOn ? -34 : 34;
        // A slide still running from an earlier flip would go on pulling the handle the other way.
        handle.Node.StopTweens();
        handle.Node.MoveTo(new Vector2(isOn ? Travel : -Travel, 0), 0.12f, Ease.QuadOut);
    }
}
