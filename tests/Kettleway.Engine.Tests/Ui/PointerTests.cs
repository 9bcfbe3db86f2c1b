/*
 * Checks pointer, wheel and key input against colliders, buttons, lists and fields, by driving a
 * sandbox game as a player would. Each test builds a small scene, taps or drags in world units,
 * and reads clicks, Game.Heard or positions. Interface sizes are in canvas units, 100 to a world
 * unit, so expected places can be worked out by hand. Game.Run gives moving content time to settle
 * before it is measured.
 */
namespace Kettleway.Engine.Tests;

public sealed class PointerTests : SandboxTests
{
    [Fact]
    public void A_press_goes_once_to_the_front_most_collider_and_never_through_a_blocker()
    {
        Game.Probe("raised").Ordered(1).Node.Add(new Collider { Size = new Vector2(2, 1), IsCapsule = true });
        Game.Probe("later").Node.Add(new Collider { Size = new Vector2(2, 1) });
        // The centre lies in both colliders, and the raised one wins although it was added first.
        // The second point is inside the 2 by 1 box but outside the capsule's rounded end: it is
        // 0.64 from the end's centre, whose radius is 0.5.
        Game.TapAt(default).TapAt(new Vector2(0.95f, 0.45f));
        Assert.Equal(["raised selected", "later selected"], Game.Heard.Where(line => line.Contains("selected")));

        Game.Screen().Ordered(2).Child("Shade").Stretched().Add(new Blocker { BlocksBackKey = true });
        Assert.Contains("covered", Assert.Throws<TimeoutException>(() => Game.Tap("raised")).Message);
        Assert.False(Game.PressBack().App.Keys.BackReleased);
    }

    /// <summary>
    /// The canvas follows the window's shape only between 1920 by 1440 and 2280 by 1080; the wider
    /// and the narrower window get the nearest of these.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2280, 1080, 2280, 1080)]
    [InlineData(3000, 1000, 2280, 1080)]
    [InlineData(600, 900, 1920, 1440)]
    public void An_anchored_button_keeps_its_corner_at_any_window_shape(
        int width, int height, float canvasWidth, float canvasHeight)
    {
        var clicks = 0;
        var button = Game.Screen().Child("Corner", -50, -50).Sized(80, 80).Anchored(Edge.TopRight).Add(new Button());
        button.Clicked += () => clicks++;
        World.Camera.Resize(width, height);
        // Frozen time must not stop a button from taking a tap.
        Time.Scale = 0;

        // The drag starts on the button but ends at the centre, so it adds no click.
        Game.Tap("Corner").Drag(button.TapPoint, default);
        Assert.Equal(1, clicks);
        // On a 1920 by 1440 canvas the button's centre is (960 - 50, 720 - 50) / 100 = (9.1, 6.7).
        Assert.True(Vector2.Distance(new Vector2(canvasWidth / 2 - 50, canvasHeight / 2 - 50) / 100, button.TapPoint) < 0.001f);
    }

    [Fact]
    public void A_press_on_the_bars_of_a_letterboxed_window_reaches_nothing()
    {
        // The collider reaches 20 units to each side, well past the visible half width of 2280 / 2
        // / 100 = 11.4. So 12 falls on a bar and 11 does not.
        Game.Probe("wide").Node.Add(new Collider { Size = new Vector2(40, 1) });
        World.Camera.Resize(3000, 1000);
        Game.TapAt(new Vector2(12, 0));
        Assert.DoesNotContain("wide selected", Game.Heard);
        Assert.Contains("wide selected", Game.TapAt(new Vector2(11, 0)).Heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_and_clicks_nothing()
    {
        var clicks = 0;
        var view = Game.Screen().Child("List").Sized(400, 300);
        view.Add(new Mask());
        var content = view.Child("Content").Anchored(Edge.Top).Pivoted(Edge.Top).Add(Layout.Column(10)).Node;
        for (var i = 0; i < 5; i++)
            content.Child($"Row{i}").Sized(400, 100).Add(new Button()).Clicked += () => clicks++;
        var list = view.Add(new ScrollView { Content = content, Vertical = true });
        // Row4 begins 440 units down a view only 300 high, so the mask hides it.
        Assert.False(Game.CanTap("Row4"));

        // The content is 5 * 100 + 4 * 10 = 540 high, which leaves 240 to scroll. The drag itself
        // covers 200, so the motion after release must bring the rest.
        Game.Drag(new Vector2(0, -1), new Vector2(0, 1)).Run(2);
        Assert.Equal((0, 240, 0), (clicks, content.Y, list.Normalized.Y));
        Assert.True(Game.CanTap("Row4"));

        // Row2 has its centre at 270; less half the view, 150, that gives 120.
        list.FocusOn(content.Children[2]);
        Game.Run(2);
        Assert.Equal(120, content.Y, 0.01f);
    }

    [Fact]
    public void A_carousel_settles_on_a_cell_after_a_drag_and_after_small_turns_of_the_wheel()
    {
        var view = Game.Screen().Child("Carousel").Sized(900, 300);
        var carousel = view.Add(
            new ScrollView { Content = view.Child("Content"), Horizontal = true, Clamped = false, SnapPitch = 300 });
        // A drag of 250 units stops nearer to -300 than to 0. The content has no cells, so the
        // stops come from SnapPitch alone.
        Game.Drag(default, new Vector2(-2.5f, 0), frames: 60).Run(2);
        Assert.Equal(-300, carousel.Content.X);

        // Five quarter turns make 1.25, which must move the carousel by one cell and no more.
        for (var i = 0; i < 5; i++)
            Pointer.Wheel(-0.25f);
        Game.Run(2);
        Assert.Equal(-600, carousel.Content.X);
    }

    [Fact]
    public void A_row_closes_up_around_a_hidden_child_without_being_drawn()
    {
        var row = Game.Screen().Child("Row").Add(Layout.Row(20)).Node;
        var cells = Enumerable.Range(0, 3).Select(_ => row.Child("Cell").Sized(100, 50)).ToList();
        Assert.Equal([-120, 0, 120], cells.Select(cell => cell.X));

        // No frame runs before the positions are read, so reading them must already give the new
        // layout: 100 + 20 + 100 = 220 wide, with centres at -60 and 60.
        cells[1].Active = false;
        Assert.Equal((-60, 60, 220), (cells[0].X, cells[2].X, row.Size.X));
    }

    [Fact]
    public void Toggles_of_a_group_exclude_each_other_and_a_field_takes_typing()
    {
        var (screen, group) = (Game.Screen(), new ToggleGroup());
        var first = screen.Child("First", -200).Sized(90, 90).Add(new Toggle { Group = group, IsOn = true });
        var second = screen.Child("Second", 200).Sized(90, 90).Add(new Toggle { Group = group });
        var field = screen.Child("Field")
            .Add(new TextInput { Display = screen.Child("Text").Add(new Label(new TextStyle(20, SKColors.Red))) });

        // The second tap shows that a toggle that is on in a group stays on. The backspace in the
        // typed text takes away the x.
        Game.Tap("Second").Tap("Second").Type("abx\bc");
        Assert.Equal((false, true, "abc"), (first.IsOn, second.IsOn, field.Text));

        // The field now holds 3 + 36 = 39 characters, and the emoji needs two more. Cutting that
        // pair in half would leave a lone surrogate at the end instead of an x.
        Game.Type(new string('x', 36) + "😀");
        Assert.EndsWith("x", field.Text, StringComparison.Ordinal);
    }
}
