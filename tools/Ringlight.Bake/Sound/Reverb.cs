namespace Ringlight.Bake.Sound;

/// <summary>A soft room: eight delay lines that feed each other, losing their treble on every round.</summary>
static class Reverb
{
    const double TrebleLimit = 4500;

    // In milliseconds, without common measure so that the echoes never line up into a pitch.
    static readonly double[] Diffusers = [4.7, 7.9, 12.7];
    static readonly double[] Delays = [23.3, 29.9, 37.1, 43.7, 53.9, 61.3, 71.9, 83.3];

    public static void Apply(double[] samples, int rate, double share, double room)
    {
        double[] Line(double milliseconds) => new double[(int)(milliseconds * rate / 1000)];
        var diffusers = Array.ConvertAll(Diffusers, Line);
        var lines = Array.ConvertAll(Delays, Line);
        var feedback = Array.ConvertAll(Delays, delay => Math.Pow(0.001, delay / 1000 / room));
        var echoes = new double[lines.Length];
        var smoothing = 1 - Math.Exp(-Math.Tau * TrebleLimit / rate);

        for (var i = 0; i < samples.Length; i++)
        {
            var input = samples[i];
            foreach (var diffuser in diffusers)
            {
                ref var slot = ref diffuser[i % diffuser.Length];
                var stored = input + 0.6 * slot;
                (input, slot) = (slot - 0.6 * stored, stored);
            }

            double sum = 0, wet = 0;
            for (var k = 0; k < lines.Length; k++)
            {
                echoes[k] += smoothing * (lines[k][i % lines[k].Length] * feedback[k] - echoes[k]);
                sum += echoes[k];
                wet += k % 2 == 0 ? echoes[k] : -echoes[k];
            }

            // Reflecting the echoes about their mean mixes every line into every other and adds no energy.
            for (var k = 0; k < lines.Length; k++)
                lines[k][i % lines[k].Length] = input + echoes[k] - 2 * sum / lines.Length;
            samples[i] += share * wet / Math.Sqrt(lines.Length);
        }
    }
}
