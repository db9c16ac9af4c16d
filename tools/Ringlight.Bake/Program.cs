/*
 * Builds the workshop, the fonts and then the library that sets text with them, and either draws a
 * contact sheet or bakes the assets. The exit code is 0 for success, 1 for a mistake in the input
 * and 2 for wrong arguments.
 */
using Ringlight.Bake;

if (args is not ([_] or [_, "sheet", _, _]))
{
    Console.Error.WriteLine("usage: tools/bake                      bake what changed");
    Console.Error.WriteLine("       tools/bake sheet PATTERN OUT.png  draw the sprites whose folder/name matches the regular expression");
    return 2;
}

try
{
    var workshop = new Workshop(args[0]);
    var fonts = FontSet.Read(workshop.Art("Fonts"));
    var drawings = new DrawingLibrary(workshop.Art("Shared"), fonts);
    if (args is [_, _, var pattern, var sheet])
    {
        File.WriteAllBytes(sheet, ContactSheet.Draw(drawings, workshop.Art(""), pattern));
        return 0;
    }

    AtlasBaker.BakeAtlases(workshop, drawings);
    AtlasBaker.BakeImages(workshop, drawings);
    FontBaker.Bake(workshop, fonts);
    SoundBaker.Bake(workshop);
    workshop.ListAssets();
    return 0;
}
catch (Exception error) when (error.GetBaseException() is InvalidDataException mistake)
{
    // Parallel queries wrap what they throw in an AggregateException, hence the look at the base
    // exception.
    Console.Error.WriteLine($"bake: {mistake.Message}");
    return 1;
}
