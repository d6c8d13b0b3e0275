namespace Orehold.Engine.Audio;

/// <summary>Turns a recipe into samples.</summary>
public static class Synthesizer
{
    public static float[] Render(string recipe) => new float[recipe.Length];
}
