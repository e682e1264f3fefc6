using System.Globalization;
using System.Runtime.CompilerServices;

namespace Cindermarch.Engine.Ui;

/// <summary>
/// Texts that views write again and again, mostly numbers. The same letters give back the same string, so showing the
/// same few numbers over and over makes no garbage. Numbers are written without culture.
/// </summary>
public static class Spelt
{
    const int Remembered = 16384;

    static readonly string?[] known = new string?[Remembered];
    static readonly char[] scratch = new char[256];

    public static string Of(ref Letters letters)
    {
        var written = scratch.AsSpan(0, letters.Length);

        // Our own, since the runtime's changes from launch to launch, and so would what a replay allocates.
        uint hash = 17;
        foreach (char letter in written)
            hash = hash * 31 + letter;
        ref string? text = ref known[hash % Remembered];
        if (text is null || !written.SequenceEqual(text))
            text = new string(written);
        return text;
    }

    /// <summary>Writes an interpolated text into a buffer that is used again for the next one.</summary>
    [InterpolatedStringHandler]
    public ref struct Letters
    {
        public Letters(int literalLength, int formattedCount) => Length = 0;

        internal int Length { get; private set; }

        public void AppendLiteral(string value) => AppendFormatted(value);

        public void AppendFormatted(string? value)
        {
            value.AsSpan().CopyTo(scratch.AsSpan(Length));
            Length += value?.Length ?? 0;
        }

        public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
        {
            if (!value.TryFormat(scratch.AsSpan(Length), out int written, format, CultureInfo.InvariantCulture))
                throw new ArgumentException($"Longer than {scratch.Length} letters.", nameof(value));
            Length += written;
        }
    }
}
