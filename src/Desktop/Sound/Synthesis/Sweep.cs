namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>A gliding value: <c>900&gt;200</c> over the layer, <c>900&gt;200/0.1</c> in 0.1 s.</summary>
public sealed record Sweep(float[] Points, float? Seconds)
{
    public static Sweep? Take(SourceLine line, string option)
    {
        if (line.Take(option)?.Split('/') is not { } parts)
            return null;
        float[] points = [.. parts[0].Split('>').Select(line.Number)];
        if (points.Any(point => point <= 0))
            throw line.Error($"'{option}' must stay above 0");
        return new Sweep(points, parts.Length > 1 ? line.Number(parts[1]) : null);
    }

    // The ear hears ratios, so the glide is exponential.
    public float At(float time, float length)
    {
        float position = time / (Seconds ?? length) * (Points.Length - 1);
        int index = (int)position;
        return index >= Points.Length - 1
            ? Points[^1]
            : Points[index] * MathF.Pow(Points[index + 1] / Points[index], position - index);
    }
}
