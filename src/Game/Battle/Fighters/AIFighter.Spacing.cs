namespace Cindermarch.Game.Battle.Fighters;

// Keeping bodies apart, so that every fighter and whom it hits can be told in a crowd.
public abstract partial class AIFighter
{
    /// <summary>The most of the narrower of two bodies that the other may hide.</summary>
    const float HiddenShare = 1 / 3f;

    /// <summary>How far apart two fighters' feet may be and both still stand on the ground.</summary>
    const float FootBand = 0.5f;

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
        if (!IsTrooper)
        {
            // Only neighbours can touch, and the crowd stands in order along the ground.
            var crowd = _Game.Crowd;
            var near = crowd.Around(body.Center.X, Reach(body, crowd.Widest));
            for (int place = near.Start.Value; place < near.End.Value; place++)
            {
                var theirs = crowd.Body(place);
                if (!Touch(body, theirs))
                    continue;
                var other = crowd.Member(place);
                if (other == this || IsPassing(other, body, theirs) || other is AIFighter walker && walker.IsPassing(this, theirs, body))
                    continue;
                float tie = theirs.Center.X != body.Center.X ? 0 : PlaceOf(crowd, near) > place ? 1 : -1;
                push += Crowding(body, theirs, tie);
            }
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
        var near = crowd.Around(body.Center.X, (ShootsPast ? (body.Width + crowd.Widest) / 2 : Reach(body, crowd.Widest)) + step);
        for (int place = near.Start.Value; place < near.End.Value; place++)
        {
            var theirs = crowd.Body(place);
            float ahead = (theirs.Center.X - body.Center.X) * way;
            var other = crowd.Member(place);
            // Shooters have room enough in their reach to wait in the open, where two would otherwise read as one.
            float gap = ShootsPast && other is AIFighter { ShootsPast: true } ? Clear(body, theirs) : Least(body, theirs);
            if (ahead > 0 && ahead < gap + step && Level(body, theirs) && other != this && !MayPass(other, body, theirs, goal))
                return true;
        }
        return false;
    }

    /// <summary>How far, and which way, this one must go to stand clear of another; on the same spot, the way given.</summary>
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

    // Two on one spot part by their places in the crowd, which each of them sees alike.
    int PlaceOf(Crowd crowd, Range near)
    {
        for (int place = near.Start.Value; place < near.End.Value; place++)
        {
            if (crowd.Member(place) == this)
                return place;
        }
        return -1;
    }

    /// <summary>How near two bodies' middles are when neither hides any of the other.</summary>
    static float Clear(Rect one, Rect other) => (one.Width + other.Width) / 2;

    // Most of a crowd is nowhere near, and this is all that it costs to pass them over.
    static bool Touch(Rect one, Rect other) => MathF.Abs(one.Center.X - other.Center.X) < Clear(one, other);

    /// <summary>The farthest that a body's middle can be from this one's and still be in the crush: at most <see cref="Least"/>.</summary>
    static float Reach(Rect body, float widest) => (widest + body.Width) / 2 - HiddenShare * Math.Min(body.Width, widest);

    /// <summary>The nearest that two bodies' middles may be.</summary>
    static float Least(Rect one, Rect other) => (one.Width + other.Width) / 2 - HiddenShare * Math.Min(one.Width, other.Width);

    // A fighter in a jump, or a bat on the wing, hides nobody on the ground.
    static bool Level(Rect one, Rect other) => Math.Abs(one.Min.Y - other.Min.Y) < FootBand;
}
