using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Cindermarch.Tests.Desktop.Files;

/// <summary>What may lie where a reader expects a small file of its own.</summary>
static class HostileFile
{
    public static readonly TheoryData<string> Kinds = ["fifo", "device", "too large"];

    /// <param name="valid">What a too large file holds, besides the padding that makes it so.</param>
    public static void Put(string path, string kind, JsonObject valid, int bytes)
    {
        switch (kind)
        {
            case "fifo":
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                valid["padding"] = new string(' ', bytes);
                File.WriteAllText(path, valid.ToJsonString());
                break;
        }
    }
}
