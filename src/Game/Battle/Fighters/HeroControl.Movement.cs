namespace Cindermarch.Game.Battle.Fighters;

// Where a fighter stands, which way it faces and whom it is after.
public abstract partial class HeroControl
{
    public const int maxCountFindTarget = 5;
    public const float deltaClampValue = 1;

    /// <summary>Walking speed in units a second.</summary>
    public float speed = 5;

    /// <summary>The small step of an attack, or an enemy's flinch backwards.</summary>
    public float valueDoMove = 0.25f, durationDoMove = 0.2f;

    /// <summary>The slide of an enemy that is knocked down.</summary>
    public float fallValue = 6, durationFall = 1;

    /// <summary>The ground line.</summary>
    public float minClaimY;

    /// <summary>The edges of the room. There are none until the level controller gives them.</summary>
    public float minClampX = float.NegativeInfinity, maxClampX = float.PositiveInfinity;

    /// <summary>The way that the player last steered.</summary>
    public bool isLeftFace;

    public int curCountFindTarget;

    float minPosAllRoom, maxPosAllRoom;

    public HeroControl? target
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    public bool FacesLeft => Node.Scale.X < 0;

    /// <summary>1 when facing right, -1 when facing left.</summary>
    public float Facing => Node.Scale.X;

    /// <summary>Call it each step; it searches on every sixth.</summary>
    public void UpdateFindTarget()
    {
        if (curCountFindTarget++ < maxCountFindTarget)
            return;
        curCountFindTarget = 0;
        FindTarget();
    }

    public virtual void FindTarget() =>
        target ??= CheckIsPlayer() ? _Game.lstEnemy.FindLast(static enemy => enemy.IsAlive) : _Game._Player;

    public virtual void HeroFlipX(bool isLeft)
    {
        if (isLeft == FacesLeft)
            return;
        Node.Scale = new Vec2(isLeft ? -1 : 1, 1);
        _HP._HPBar.FlipX(isLeft);
    }

    /// <summary>Turns to the target, if there is one.</summary>
    public void CheckFlipX()
    {
        if (CheckAIHadTarget())
            HeroFlipX(!CheckPosIsLeftVsEnemy());
    }

    public bool CheckPosIsLeftVsEnemy() => _XBox.Position.X < target!._XBox.Position.X;

    public void ClampHeroInRoom() => Node.X = WithinRoom(Node.X);

    /// <summary>The nearest place to <paramref name="x"/> that this fighter can stand on.</summary>
    public float WithinRoom(float x) => Math.Clamp(x, minClampX + deltaClampValue, maxClampX - deltaClampValue);

    public void ChangeClampMaxValue(float a_maxX) => ChangeClampMinAndMaxValue(minClampX, a_maxX);

    public void ChangeClampMinAndMaxValue(float a_minX, float a_maxX)
    {
        minClampX = a_minX;
        maxClampX = a_maxX;
        ClampHeroInRoom();
    }

    /// <summary>Makes this the fighter that the HUD's road follows, from one end of the level to the other.</summary>
    public void GetRoard(float a_minPosAllRoom, float a_maxPosAllRoom)
    {
        minPosAllRoom = a_minPosAllRoom;
        maxPosAllRoom = a_maxPosAllRoom;
        ShowPlayerInRoad();
    }

    public void ShowPlayerInRoad()
    {
        if (maxPosAllRoom > minPosAllRoom)
            _Output.ShowPlayerInRoad((Node.X - minPosAllRoom) / (maxPosAllRoom - minPosAllRoom));
    }
}
