using System.Diagnostics;
using Wembo.Bake;

// Usage: Wembo.Bake <assets folder> <output folder> <typeface package assembly> [--check-catalogue-pictures]
//    or: Wembo.Bake --spectrograms <baked data folder> <picture folder>, to look at and measure every baked sound.
//    or: Wembo.Bake --clips <output folder>, to bake the hero's clips alone after the game's content changed.
const string CheckPictures = "--check-catalogue-pictures";
if (args.Length == 2 && args[0] == "--clips")
{
    Console.WriteLine($"Wembo.Bake: {Wembo.Bake.Clips.ClipBaker.Bake(Path.GetFullPath(args[1]))} clip files");
    return 0;
}

if (args.Length == 3 && args[0] == "--spectrograms")
{
    var figures = Wembo.Bake.Audio.Spectrogram.DrawAll(Path.GetFullPath(args[1]), Path.GetFullPath(args[2]));
    string table = Wembo.Bake.Audio.Spectrogram.Table(figures);
    File.WriteAllText(Path.Combine(args[2], "figures.tsv"), table);
    Console.Write(table);
    return 0;
}

if (args.Length is not (3 or 4) || (args.Length == 4 && args[3] != CheckPictures))
{
    Console.Error.WriteLine($"usage: Wembo.Bake <assets> <output> <typeface assembly> [{CheckPictures}]");
    return 2;
}

var clock = Stopwatch.StartNew();
try
{
    var baker = new Baker(Path.GetFullPath(args[0]), Path.GetFullPath(args[1]), Path.GetFullPath(args[2]))
    {
        CheckCataloguePictures = args.Length == 4,
    };
    baker.Run();
    Console.WriteLine($"Wembo.Bake: {baker.Written} files in {clock.Elapsed.TotalSeconds:0.0} s");
    if (!baker.CheckCataloguePictures && baker.MissingCataloguePictures.Count > 0)
        Console.WriteLine($"Wembo.Bake: {baker.MissingCataloguePictures.Count} catalogue pictures not drawn yet (not checked: WemboCheckCataloguePictures is off)");
    return 0;
}
catch (BakeException e)
{
    // The form MSBuild shows as an error against the file.
    Console.Error.WriteLine($"{e.File} : error WB0001: {e.Message}");
    return 1;
}
