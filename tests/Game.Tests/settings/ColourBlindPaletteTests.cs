using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Settings;

namespace MotoStunt.Game.Tests.Settings;

/// <summary>
/// The marks of the next gate stay readable under the common colour-vision deficiencies: seen
/// through a full protan, deutan or tritan filter (Machado, Oliveira and Fernandes 2009, severity
/// 1), the yellow and the dark of the band and arrow keep a strong brightness contrast.
/// </summary>
public sealed class ColourBlindPaletteTests
{
    private static readonly Dictionary<string, float[,]> Vision = new()
    {
        ["normal"] = new float[,] { { 1, 0, 0 }, { 0, 1, 0 }, { 0, 0, 1 } },
        ["protanopia"] = new float[,] { { 0.152286f, 1.052583f, -0.204868f }, { 0.114503f, 0.786281f, 0.099216f }, { -0.003882f, -0.048116f, 1.051998f } },
        ["deuteranopia"] = new float[,] { { 0.367322f, 0.860646f, -0.227968f }, { 0.280085f, 0.672501f, 0.047413f }, { -0.011820f, 0.042940f, 0.968881f } },
        ["tritanopia"] = new float[,] { { 1.255528f, -0.076749f, -0.178779f }, { -0.078411f, 0.930809f, 0.147602f }, { 0.004733f, 0.691367f, 0.303900f } },
    };

    [Theory]
    [InlineData("normal")]
    [InlineData("protanopia")]
    [InlineData("deuteranopia")]
    [InlineData("tritanopia")]
    public void Band_and_arrow_keep_their_contrast_under_each_deficiency(string vision)
    {
        var light = Luminance(ColourBlindGates.NextGateColor, Vision[vision]);
        var dark = Luminance(ColourBlindGates.MarkDark, Vision[vision]);
        var ratio = (light + 0.05f) / (dark + 0.05f);
        Assert.True(ratio >= 7f, $"{vision}: yellow {light:0.000} against dark {dark:0.000}, contrast {ratio:0.0}:1 (want 7:1)");
    }

    /// <summary>Relative luminance of colour as seen through the filter (applied in linear light).</summary>
    private static float Luminance(Color colour, float[,] filter)
    {
        ReadOnlySpan<float> rgb = [Linear(colour.R), Linear(colour.G), Linear(colour.B)];
        Span<float> seen = stackalloc float[3];
        for (var i = 0; i < 3; i++)
            seen[i] = Math.Clamp(filter[i, 0] * rgb[0] + filter[i, 1] * rgb[1] + filter[i, 2] * rgb[2], 0f, 1f);
        return 0.2126f * seen[0] + 0.7152f * seen[1] + 0.0722f * seen[2];
    }

    private static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
