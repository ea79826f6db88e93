// The roster's styles are the game's own: the art and the data read the same enumeration.
global using FightingStyle = Game.Fighter.Art.FightingStyle;

// Regenerates the shipped game data from the tables in this project:
//   dotnet run --project tools/DataGen -- src/Game/Resources
// Writes one JSON file per resource into that folder and the list of expected asset names
// into src/Game/Data/ExpectedAssets.cs (next to the resource folder).

using DataGen;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: DataGen <resource folder>");
    return 2;
}

var resourceFolder = Path.GetFullPath(args[0]);
var gameFolder = Path.GetDirectoryName(resourceFolder.TrimEnd(Path.DirectorySeparatorChar));
if (gameFolder is null || !Directory.Exists(resourceFolder))
{
    Console.Error.WriteLine($"no such resource folder: {resourceFolder}");
    return 2;
}

foreach (var (relativePath, content) in ShippedData.Files())
{
    var path = Path.Combine(gameFolder, relativePath);
    File.WriteAllText(path, content);
    Console.WriteLine($"wrote {Path.GetRelativePath(Environment.CurrentDirectory, path)}");
}
return 0;
