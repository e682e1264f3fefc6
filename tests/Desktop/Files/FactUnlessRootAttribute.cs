using Xunit.Abstractions;
using Xunit.Sdk;

namespace Cindermarch.Tests.Desktop.Files;

/// <summary>
/// A fact about files that root cannot try, since root may read and write any of them. It carries the trait
/// User=ordinary, so that a run as root can leave it to a run as someone else.
/// </summary>
[TraitDiscoverer(OrdinaryUser.Discoverer, OrdinaryUser.Assembly)]
sealed class FactUnlessRootAttribute : FactAttribute, ITraitAttribute
{
    public FactUnlessRootAttribute()
    {
        if (Environment.IsPrivilegedProcess)
            Skip = OrdinaryUser.RootMayReadAll;
    }
}

/// <summary>Cases about files that root cannot try.</summary>
[TraitDiscoverer(OrdinaryUser.Discoverer, OrdinaryUser.Assembly)]
sealed class TheoryUnlessRootAttribute : TheoryAttribute, ITraitAttribute
{
    public TheoryUnlessRootAttribute()
    {
        if (Environment.IsPrivilegedProcess)
            Skip = OrdinaryUser.RootMayReadAll;
    }
}

/// <summary>Gives the tests that need a user other than root their trait.</summary>
public sealed class OrdinaryUser : ITraitDiscoverer
{
    public const string Discoverer = "Cindermarch.Tests.Desktop.Files.OrdinaryUser";
    public const string Assembly = "Cindermarch.Tests";
    public const string RootMayReadAll = "Root may read a file that others may not: run it as someone else, as CI does.";

    public IEnumerable<KeyValuePair<string, string>> GetTraits(IAttributeInfo traitAttribute) => [new("User", "ordinary")];
}
