namespace Ringlight.Bake.Sound;

/// <summary>Turns the recipes in art/Sound into the clips in assets/Sound.</summary>
static class SoundBaker
{
    public static void Bake(Workshop workshop)
    {
        var scores = Workshop.Files(workshop.Art("Sound"), "*.score");
        // Lower case, because Windows and macOS cannot hold both "Good" and "good".
        workshop.Update("Sound", scores.Select(Workshop.Describe), () => ScoreReader.Read(scores).AsParallel()
            .Select(recipe => new Output(recipe.Name.ToLowerInvariant() + ".wav", Mastering.Render(recipe))));
    }
}
