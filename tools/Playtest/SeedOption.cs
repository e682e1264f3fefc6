using System.CommandLine;

namespace Cindermarch.Playtest;

/// <summary>The option <c>--seed N</c>, which is 1 unless given.</summary>
sealed class SeedOption : Option<int>
{
    public SeedOption(string description) : base("--seed")
    {
        Description = description;
        HelpName = "N";
        DefaultValueFactory = _ => 1;
    }
}
