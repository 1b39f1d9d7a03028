using System.Diagnostics;
using Wembo.Bake;

// Usage: Wembo.Bake <assets folder> <output folder> <typeface package assembly>
if (args.Length != 3)
{
    Console.Error.WriteLine("usage: Wembo.Bake <assets> <output> <typeface assembly>");
    return 2;
}

var clock = Stopwatch.StartNew();
try
{
    var baker = new Baker(Path.GetFullPath(args[0]), Path.GetFullPath(args[1]), Path.GetFullPath(args[2]));
    baker.Run();
    Console.WriteLine($"Wembo.Bake: {baker.Written} files in {clock.Elapsed.TotalSeconds:0.0} s");
    return 0;
}
catch (BakeException e)
{
    // The form MSBuild shows as an error against the file.
    Console.Error.WriteLine($"{e.File} : error WB0001: {e.Message}");
    return 1;
}
