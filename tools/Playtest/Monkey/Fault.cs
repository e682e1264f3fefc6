namespace Cindermarch.Playtest.Monkey;

/// <summary>Something that must always hold does not.</summary>
sealed class Fault(string what) : Exception(what);
