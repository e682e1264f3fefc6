namespace Cindermarch.Game.Enemies;

/// <summary>The toadstool, which waddles up and slams its cap down.</summary>
public sealed class Enemy_1 : EnemyFighter
{
    public Enemy_1() : base("enemies/toadstool", 0.9f)
    {
        speed = 2.2f;
        TemplateRange = new(1.55f, 2.2f);
    }
}

/// <summary>The mummy, with a long rising cut.</summary>
public sealed class Enemy_4 : EnemyFighter
{
    public Enemy_4() : base("enemies/mummy", 0.9f)
    {
        speed = 2.6f;
        TemplateRange = new(1.45f, 2.5f);
    }
}

/// <summary>The yeti, slow to swing.</summary>
public sealed class Enemy_5 : EnemyFighter
{
    public Enemy_5() : base("enemies/yeti", 0.9f)
    {
        speed = 2.6f;
        TemplateRange = new(1.75f, 2.5f);
    }
}

/// <summary>The scorpion, which scuttles in fast and stings.</summary>
public sealed class Enemy_12 : EnemyFighter
{
    public Enemy_12() : base("enemies/scorpion", 0.9f)
    {
        speed = 3.8f;
        TemplateRange = new(1.8f, 2.4f);
        IsDisciplined = true;
    }
}

/// <summary>The cinder knight, which keeps its foe at the end of its pike.</summary>
public sealed class Enemy_13 : EnemyFighter
{
    public Enemy_13() : base("enemies/knight", 0.9f)
    {
        speed = 2.8f;
        TemplateRange = new(1.5f, 3);
        IsDisciplined = true;
    }
}
