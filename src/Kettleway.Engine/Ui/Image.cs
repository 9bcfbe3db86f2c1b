namespace Kettleway.Engine.Ui;

/// <summary>Shows a sprite as large as fits in the node's box.</summary>
public sealed class Image(Sprite? sprite = null) : SpriteGraphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fills the whole box, at the cost of the sprite's proportions.</summary>
    public bool Distort { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = new Vector2(Sprite.Bounds.Width, Sprite.Bounds.Height) * Art.CanvasUnitsPerPixel;
    }

    public override void Draw(Painter painter)
    {
        if (Sprite is not { Bounds: var bounds })
            return;

        var scale = Node.Size / new Vector2(bounds.Width, bounds.Height);
        if (!Distort)
            scale = new Vector2(Math.Min(scale.X, scale.Y));
        Draw(painter, Sprite, Matrix3x2.CreateTranslation(-bounds.MidX, -bounds.MidY)
            * Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(Node.Centre));
    }
}
