namespace Cindermarch.Game.Battle.Levels;

/// <summary>Lays out a battle's row of rooms, and tells the level controller how the hero gets on through them.</summary>
public sealed class CameraControl(BaseGameManager _Game, int rooms) : Component
{
    public const float RoomWidth = 26;

    const float WallMargin = 1;

    // Rooms overlap by as much as fighters keep from a wall, so a hero who leaves one already stands well inside the next.
    const float RoomSpacing = RoomWidth - WallMargin - Fighters.HeroControl.deltaClampValue;
    const float RoomFloor = -1, RoomHeight = 15;
    const float EyeLevel = 2.5f;
    const float FollowTime = 0.22f, TransitionTime = 0.9f;

    static readonly ShakePreset HitShake = new(new Vec2(0.06f, 0.04f), 0.14f, 24);
    static readonly ShakePreset SkillShake = new(new Vec2(0.12f, 0.18f), 0.35f);

    readonly Camera camera = Stage.Current.Camera;
    CheckBoxSpawnEnemy checkBoxSpawnEnemy = null!;
    bool FirstNextRoom;

    public void ChangeCameraTarget(Node target) => camera.Target = target;

    public float ReturnMinRoom(int room) => camera.Rooms[room].Min.X + WallMargin;

    public float ReturnMaxRoom(int room) => camera.Rooms[room].Max.X - WallMargin;

    public float[] ReturnRoomLength(int number) => [.. camera.Rooms.Take(number).Select(room => room.Width)];

    /// <summary>Lets the view follow the hero on toward a room, rather than lose it at the edge of the screen.</summary>
    public void OpenRoom(int room) => camera.OpenRoom = room;

    public void SetActiveCheckBoxSpawnEnemy(bool value)
    {
        checkBoxSpawnEnemy.Node.X = camera.Rooms[Math.Max(0, camera.Room)].Center.X;
        checkBoxSpawnEnemy.Node.Active = value;
    }

    public void OnSpawnEnemy()
    {
        _Game.OnSpawnEnemy();
        SetActiveCheckBoxSpawnEnemy(false);
    }

    public void ShakeCamHit() => camera.Shake(HitShake);

    public void ShakeCamSkill() => camera.Shake(SkillShake);

    protected override void OnAttach()
    {
        for (int room = 0; room < rooms; room++)
            camera.Rooms.Add(new Rect(room * RoomSpacing - RoomWidth / 2, RoomFloor, RoomWidth, RoomHeight));
        camera.FollowTime = FollowTime;
        camera.TransitionDuration = TransitionTime;
        camera.JumpTo(new Vec2((Camera.ViewSize.X - RoomWidth) / 2, EyeLevel));
        camera.TransitionStarted += OnNextRoom;
        camera.TransitionFinished += OnFinishTransition;

        checkBoxSpawnEnemy = Node.AddChild(new Node("WaveTrigger").Hidden()).Add(new CheckBoxSpawnEnemy(this));
        Node.AddChild(new Node("Bounds")).Add(new DesSpawnSkill(new Rect(camera.Rooms[0].Min, camera.Rooms[^1].Max)));
    }

    // The first notice is only the camera finding the hero in the room where it starts.
    void OnNextRoom()
    {
        if (FirstNextRoom)
            _Game.OnNextRoom();
        FirstNextRoom = true;
    }

    void OnFinishTransition() => _Game.OnCamFinishTransition();
}
