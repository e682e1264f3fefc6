namespace Cindermarch.Tests.Desktop.Files;

/// <summary>A fact about files that root cannot try, since root may read and write any of them.</summary>
sealed class FactUnlessRootAttribute : FactAttribute
{
    public const string RootMayReadAll =
        "Root may read a file that others may not; tools/save-trials tries it as another user.";

    public FactUnlessRootAttribute()
    {
        if (Environment.IsPrivilegedProcess)
            Skip = RootMayReadAll;
    }
}

/// <summary>Cases about files that root cannot try.</summary>
sealed class TheoryUnlessRootAttribute : TheoryAttribute
{
    public TheoryUnlessRootAttribute()
    {
        if (Environment.IsPrivilegedProcess)
            Skip = FactUnlessRootAttribute.RootMayReadAll;
    }
}
