namespace Cindermarch.Game.Battle.Levels;

/// <summary>Starts a room's wave when the hero walks in far enough.</summary>
public sealed class CheckBoxSpawnEnemy(CameraControl _Cam) : Component
{
    // From a little before the middle of the room to beyond its far wall, so that no dash or jump can pass it by.
    static readonly Rect Area = new(-3, -1, CameraControl.RoomWidth, 15);

    protected override void OnAttach() => Node.Add(new TriggerBox(Area, Strs.tag_Player));

    protected override void OnContact(TriggerBox other) => _Cam.OnSpawnEnemy();
}
