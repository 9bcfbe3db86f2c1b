/*
 * Works out scale and placement at each draw from the current sprite and box.
 */
namespace Kettleway.Engine.Ui;

/// <summary>Shows a sprite as large as fits in the node's box.</summary>
public sealed class Image(Sprite? sprite = null) : SpriteGraphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public override void Draw(Painter painter)
    {
        if (Sprite is not { Bounds: var bounds })
            return;

        var scale = Math.Min(Node.Size.X / bounds.Width, Node.Size.Y / bounds.Height);
        // The sprite's middle moves to the origin first, so scaling and the y flip act about it.
        Draw(painter, Sprite, Matrix3x2.CreateTranslation(-bounds.MidX, -bounds.MidY)
            * Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Node.Centre));
    }
}
