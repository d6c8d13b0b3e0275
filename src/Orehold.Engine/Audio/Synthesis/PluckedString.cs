namespace Orehold.Engine.Audio;

/// <summary>A wave that runs round a delay line one period long, and loses some brightness on every lap.</summary>
internal sealed class PluckedString
{
    private const double PluckPoint = 0.14;

    private readonly double[] line;
    private readonly double fraction;
    private int position;

    public PluckedString(double hz)
    {
        // Averaging two neighbours delays the wave by half a sample; interpolation makes up what is left of the period.
        var period = AudioClip.SampleRate / hz;
        var whole = (int)(period - 0.5);
        fraction = period - 0.5 - whole;
        line = new double[whole + 2];
        for (var i = 0; i < line.Length; i++)
        {
            line[i] = (i / period % 1 < PluckPoint ? 1 : 0) - PluckPoint;
        }
    }

    public double Next()
    {
        var oldest = line[position];
        var middle = line[(position + 1) % line.Length];
        var newest = line[(position + 2) % line.Length];
        line[position] = ((fraction * oldest) + middle + ((1 - fraction) * newest)) / 2;
        position = (position + 1) % line.Length;
        return oldest;
    }
}
