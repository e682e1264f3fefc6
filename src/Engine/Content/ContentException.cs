namespace Cindermarch.Engine.Content;

/// <summary>A content file is missing or broken; the message names the file and what is wrong with it.</summary>
public sealed class ContentException(string file, string problem) : Exception($"content/{file}: {problem}");
