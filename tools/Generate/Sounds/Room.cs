namespace Varnholt.Generate.Sounds;

/// <summary>Reverberation: eight delay lines of unrelated lengths feed each other, losing treble as walls would.</summary>
internal sealed class Room(double ringSeconds)
{
    private const float TrebleKept = 0.55f;
    private const float Diffusion = 0.6f;

    private static readonly int[] Lengths = [1123, 1381, 1669, 1951, 2269, 2621, 3001, 3457];
    private static readonly int[] DiffuserLengths = [149, 263, 421, 601];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly float[][] diffusers = [.. DiffuserLengths.Select(length => new float[length])];
    private readonly float[] losses =
        [.. Lengths.Select(length => (float)Signal.Decay((double)length / Signal.Rate, ringSeconds))];
    private readonly float[] heard = new float[Lengths.Length];
    private int time;

    /// <summary>The room's left and right answer to the next sample.</summary>
    public Vector2 Echo(float input)
    {
        input = Diffuse(input);
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            heard[i] += TrebleKept * (lines[i][time % Lengths[i]] * losses[i] - heard[i]);
            sum += heard[i];
        }

        // Subtracting twice the mean is a reflection: it mixes the lines and neither adds nor takes energy.
        for (int i = 0; i < lines.Length; i++)
            lines[i][time % Lengths[i]] = input + heard[i] - 2 * sum / lines.Length;
        time++;
        return new Vector2(heard[0] - heard[3] + heard[4] - heard[7], heard[1] - heard[2] + heard[5] - heard[6]) / 2;
    }

    private float Diffuse(float input)
    {
        foreach (float[] diffuser in diffusers)
        {
            ref float delayed = ref diffuser[time % diffuser.Length];
            float stored = input + Diffusion * delayed;
            input = delayed - Diffusion * stored;
            delayed = stored;
        }

        return input;
    }
}
