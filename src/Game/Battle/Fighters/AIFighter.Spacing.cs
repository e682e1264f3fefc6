namespace Cindermarch.Game.Battle.Fighters;

// Keeping bodies apart, so that every fighter and whom it hits can be told in a crowd.
public abstract partial class AIFighter
{
    /// <summary>The most of the narrower of two bodies that the other may hide.</summary>
    const float HiddenShare = 1 / 3f;

    /// <summary>How far apart two fighters' feet may be and both still stand on the ground.</summary>
    const float FootBand = 0.5f;

    /// <summary>How many on each side press on a fighter: enough for a crowd on one spot to spread in a few
    /// seconds.</summary>
    const int Nearest = 2;

    /// <summary>How fast a fighter edges out of a crush, for each unit that it stands too close.</summary>
    const float Shuffle = 14;

    /// <summary>Slower than a walk, so that edging out of a crush reads as a shuffle.</summary>
    const float ShuffleSpeed = 3;

    /// <summary>Edges out of the hero's body, and an enemy out of other enemies' too.</summary>
    protected void KeepApart()
    {
        if (!checkIsLife || IsSolid || IsInAIAttack || heroState is HeroState.intro or HeroState.hit or HeroState.fall)
            return;

        var body = _XBox.Footprint;
        var hero = _Game._Player;
        // One on the hero's spot backs away from where it faces.
        float push = hero is { IsAlive: true } ? Crowding(body, hero._XBox.Footprint, -Facing) : 0;
        if (!IsTrooper && _Game.Crowd is var crowd && crowd.PlaceOf(this) is var place and >= 0)
        {
            // The crowd stands in a line, so only the nearest on either side press on it, and those beyond press
            // through them.
            float reach = Reach(body, crowd.Widest);
            push += Pressing(crowd, place, body, -1, reach) + Pressing(crowd, place, body, 1, reach);
        }
        // In proportion to the crush, so that two pressed the same way by those around still part.
        if (push != 0)
            Node.X = WithinRoom(Node.X + Math.Clamp(push * Shuffle, -ShuffleSpeed, ShuffleSpeed) * Clock.Delta);
    }

    /// <summary>
    /// Another enemy stands so close that a step this way would take this one into it. A shooter that stands with room
    /// before it, farther from the target than <paramref name="goal"/>, will not make way, and is passed.
    /// </summary>
    protected bool IsQueuedBehind(float way, float goal)
    {
        var body = _XBox.Footprint;
        float step = speed * Clock.Delta;
        var crowd = _Game.Crowd;
        float reach = ShootsPast ? (body.Width + crowd.Widest) / 2 : Reach(body, crowd.Widest);
        var near = crowd.Around(body.Center.X, reach + step);
        for (int place = near.Start.Value; place < near.End.Value; place++)
        {
            var theirs = crowd.Body(place);
            float ahead = (theirs.Center.X - body.Center.X) * way;
            var other = crowd.Member(place);
            // Shooters have room enough in their reach to wait in the open, where two would otherwise read as one.
            float gap = ShootsPast && other is AIFighter { ShootsPast: true } ? Clear(body, theirs) : Least(body, theirs);
            if (ahead > 0 && ahead < gap + step && Level(body, theirs) && other != this
                && !MayPass(other, body, theirs, goal))
                return true;
        }
        return false;
    }

    /// <summary>How far, and which way, this one must go to stand clear of another; on the same spot, the way
    /// given.</summary>
    static float Crowding(Rect body, Rect theirs, float tie)
    {
        if (!Level(body, theirs))
            return 0;
        float apart = body.Center.X - theirs.Center.X, overlap = Least(body, theirs) - Math.Abs(apart);
        if (overlap <= 0)
            return 0;
        return overlap * (apart != 0 ? MathF.Sign(apart) : tie);
    }

    // Only a shooter stands its ground for good; others soon walk on or strike, and are waited for.
    bool MayPass(HeroControl other, Rect body, Rect theirs, float goal) =>
        other is AIFighter { ShootsPast: true, heroState: not HeroState.move }
        && Math.Abs(theirs.Center.X - target!._XBox.Position.X) - goal >= Clear(body, theirs);

    // Walking on past one that it may pass, it neither shoves nor is shoved, so that the one passed keeps its place.
    bool IsPassing(HeroControl other, Rect body, Rect theirs) =>
        heroState == HeroState.move && target is not null && MathF.Sign(target.Node.X - Node.X) == Facing
        && MayPass(other, body, theirs, Range.distanceAttack_AI);

    /// <summary>The push of the nearest few on one side that stand on the ground with this one and are not walking
    /// past it.</summary>
    float Pressing(Crowd crowd, int place, Rect body, int side, float reach)
    {
        float push = 0;
        int pressing = 0;
        for (int next = place + side; next >= 0 && next < crowd.Count && pressing < Nearest; next += side)
        {
            var theirs = crowd.Body(next);
            if (MathF.Abs(theirs.Center.X - body.Center.X) > reach)
                break;
            var other = crowd.Member(next);
            if (!Level(body, theirs) || IsPassing(other, body, theirs)
                || other is AIFighter walker && walker.IsPassing(this, theirs, body))
                continue;
            // Two on one spot part by their places in the line, which both of them see alike.
            push += Crowding(body, theirs, -side);
            pressing++;
        }
        return push;
    }

    /// <summary>How near two bodies' middles are when neither hides any of the other.</summary>
    static float Clear(Rect one, Rect other) => (one.Width + other.Width) / 2;

    /// <summary>The farthest that a body's middle can be from this one's and still be in the crush: at most
    /// <see cref="Least"/>.</summary>
    static float Reach(Rect body, float widest) => (widest + body.Width) / 2 - HiddenShare * Math.Min(body.Width, widest);

    /// <summary>The nearest that two bodies' middles may be.</summary>
    static float Least(Rect one, Rect other) => (one.Width + other.Width) / 2 - HiddenShare * Math.Min(one.Width, other.Width);

    // A fighter in a jump, or a bat on the wing, hides nobody on the ground.
    static bool Level(Rect one, Rect other) => Math.Abs(one.Min.Y - other.Min.Y) < FootBand;
}
