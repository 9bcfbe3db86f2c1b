namespace Kettleway.Game.Stations;

/// <summary>A cooking station: what holders, groups, lessons and the second chance know of every one of them.</summary>
public abstract class Machine : Component, IMessageHandle, ISelectable
{
    public int id = 100;
    public int foodId;
    public float workDuration = 5;
    public float timeRemain = 5;
    public float clickTimeStamp;
    public float burnTime;
    public bool isPlaying = true;
    public MachineStates state = MachineStates.Standby;
    public string processSfx = Sounds.StationProcess;
    public string completeSfx = Sounds.StationComplete;
    public string burnSfx = Sounds.StationBurn;
    public MachineAnimationController? animationController;
    public bool isEvent;

    private Vector2 originScale = Vector2.One;
    private Vector2? originPosition;

    protected virtual KitchenTables Tables => new(isEvent);

    /// <summary>The only message a station listens to is the end of the level.</summary>
    public virtual void Handle(Message message) => isPlaying = false;

    /// <summary>Starts cooking; true when the ingredient was taken.</summary>
    public abstract bool FillIngredent();

    /// <summary>Moves the finished dish on, or clears a burnt one; true when that did something.</summary>
    public virtual bool ServeFood() => false;

    /// <summary>Throws the dish into the bin. A station that never burns has nothing to throw.</summary>
    public virtual void TossFood()
    {
    }

    /// <summary>The second chance: a burnt or nearly burnt dish is freshly cooked again.</summary>
    public virtual void BackToWorkingStatus()
    {
    }

    public virtual void OnSelect()
    {
    }

    public virtual void OnSelectUp()
    {
    }

    protected override void OnCreated() => originScale = Node.Scale;

    protected override void OnEnabled() => MessageManager.Instance.AddSubcriber(CookingMessageType.OnGameEnd, this);

    protected override void OnDisabled() => MessageManager.Instance.RemoveSubcriber(CookingMessageType.OnGameEnd, this);

    protected void Squash() => Node.Squash(originScale);

    /// <summary>Answers a tap that can do nothing: the station buzzes and shakes.</summary>
    protected virtual void Refuse()
    {
        originPosition ??= Node.Position;
        Node.Shake(originPosition.Value);
        PlaySfx(Sounds.Refuse);
        AudioController.Instance.Vibrate();
    }

    protected static void PlaySfx(string? sound) => AudioController.Instance.PlaySfx(sound);
}
