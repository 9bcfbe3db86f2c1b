using Kettleway.Game.Events;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>One zone's map: its restaurants, its way to the next zone and its motion.</summary>
public sealed class RestaurantCollection : Component
{
    private const float ratio = 5;
    private const float MostParallax = 360;
    private const float SnapSeconds = 0.5f;

    public required int zone;
    public required ScrollView resBackground;
    public required Node bgTranform;
    public required List<RestaurantButton> restaurantButtons;
    public required Node switchZone;

    /// <summary>Where the ice-cream truck's wheels stand.</summary>
    public required Node truckSpot;

    /// <summary>The cars that the map comes to rest on. Only the first zone is a train.</summary>
    public required List<Node> listTrain;
    public required List<Node> listSnows;
    public required Node gate;

    /// <summary>What is put away while the map is snowy, such as boats under sail.</summary>
    public required List<Node> summerThings;

    private bool checkScroll;
    private Tween? seq;

    public void InitiateResBtns()
    {
        restaurantButtons.ForEach(button => button.SetUpMaterial());
        if (zone == 1 && MenuGuides.Claim(OneTime.Introductions.SecondZone))
            Run(PlayZoneIntroduction());
    }

    /// <summary>None for a restaurant of another zone, except that the way out stands in for restaurant 4.</summary>
    public Node? GetRestaurantById(int id) =>
        restaurantButtons.Find(button => button.resIndex == id)?.Node ?? (id == 4 ? switchZone : null);

    public void OnClickIceCreamCar() => World.Require<IceCreamController>().OnBtnIceCreamCarClick();

    public void OnClickSwitchZone() => MainMenuController.Instance.OnClickSwitchZone();

    public void ShowSwitchZoneTutorial()
    {
        if (zone <= 1 && !MenuGuides.Claim(zone == 0 ? OneTime.Introductions.LeaveFirstZone : OneTime.Introductions.LeaveSecondZone))
            return;

        UIController.Instance.CanBack = false;
        resBackground.JumpTo(switchZone);
        Spotlight.Build("SwitchZoneTutorial", "zone_switch_guide").Follow(switchZone).Spawn().EndsWith(() =>
        {
            Analytics.LogEvent("tut_switch_zone");
            UIController.Instance.CanBack = true;
            OnClickSwitchZone();
        });
    }

    public void ScrollBG()
    {
        bgTranform.X = Math.Clamp(resBackground.Content.X / ratio, -MostParallax, MostParallax);
        checkScroll |= resBackground.IsDragging && listTrain.Count > 0;
    }

    protected override void OnCreated()
    {
        var isSnowy = ChristmasCalendarDataController.Instance.IsChristmasLook;
        listSnows.ForEach(snow => snow.Active = isSnowy);
        gate.Active = !isSnowy;
        summerThings.ForEach(thing => thing.Active = !isSnowy);
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            seq?.Stop();
        if (Pointer.WentUp && checkScroll)
            (seq, checkScroll) = (After(SnapSeconds, MoveToTrain), false);
    }

    private void MoveToTrain()
    {
        var content = resBackground.Content;
        var trainTarget = listTrain.OrderBy(car => Math.Abs(car.X + content.X)).First();
        resBackground.StopMovement();
        seq = content.MoveTo(resBackground.Clamp(new Vector2(-trainTarget.X, 0)), SnapSeconds, Ease.QuadOut);
    }

    private Routine PlayZoneIntroduction()
    {
        var banner = ZoneUnlockTemplate.Introduction(zone);
        banner.Root.Spawn();
        banner.Show();
        yield return Wait.Seconds(1.8f);
        banner.BeginHiding();
        banner.Root.Destroy(PopupFrame.DisappearSeconds);
    }
}
