namespace Struct_Json;

/// <summary>One row of the leaderboard.</summary>
public sealed record UserRank_Struct(string userID, string name, int levelHero, int levelGame, Picture? avatar);
