/*
 * Checks how Resources turns JSON files into typed objects, and what it answers and logs when a
 * file or name is unusable. The constructor points the static root folder at a temporary one and
 * Dispose puts the old root back. Tests write files with WriteAsset, load them into the small
 * sample classes below, and compare both the object and the captured log lines. Registered
 * objects, which take the place of files, live in static state as well, so tests that add one
 * remove it in a finally block.
 */
using Engine.Core;

namespace Engine.Tests;

/// <summary>
/// The root folder and the registered assets are process-wide, so these tests must not run beside
/// others that load resources.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class ResourcesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the root from before the
    /// test changed it.
    /// </summary>
    private readonly string _previousRoot = Resources.RootDirectory;

    public ResourcesTests()
    {
        // The root is a subfolder of the temporary folder, which leaves room for a file outside
        // the root that is still cleaned up.
        Resources.RootDirectory = Path.Combine(_folder.Path, "Resources");
        Directory.CreateDirectory(Resources.RootDirectory);
    }

    public void Dispose()
    {
        Resources.RootDirectory = _previousRoot;
        _folder.Dispose();
    }

    public enum Shape
    {
        Round,
        Square,
        Star,
    }

    /// <summary>
    /// Mixes public fields with one property, title, because the loader has to fill both kinds. The
    /// initial values are what remains when a file leaves a member out.
    /// </summary>
    public sealed class SampleTable
    {
        public int maxSubStage;
        public float damageRate;
        public Shape shape;
        public Shape[] shapes = [];
        public List<string> names = new();
        public string title { get; set; } = "";
        public List<Part> parts = new();
    }

    public sealed class Part
    {
        public int size = 1;
        public string label = "";
    }

    public sealed class Wave
    {
        public int enemy;
        public float delay;
    }

    /// <summary>
    /// Reaches Wave through an array, a dictionary and a nullable member, so unknown fields can be
    /// tested along each kind of path.
    /// </summary>
    public sealed class Nested
    {
        public string title = "";
        public Wave[] waves = [];
        public Dictionary<string, Wave> named = new();
        public Wave? boss;
    }

    /// <summary>
    /// The extension data member takes in fields the class does not declare, so they count as kept
    /// and not as unknown.
    /// </summary>
    public sealed class Open
    {
        public int known;

        [System.Text.Json.Serialization.JsonExtensionData]
        public Dictionary<string, System.Text.Json.JsonElement>? rest;
    }

    private static void WriteAsset(string name, string json) => File.WriteAllText(Path.Combine(Resources.RootDirectory, name + ".json"), json);

    /// <summary>
    /// The file contains a comment and trailing commas, which strict JSON forbids but the loader
    /// must accept. Enum numbers follow declaration order, so [1, "Round", 2] gives Square, Round,
    /// Star.
    /// </summary>
    [Fact]
    public void LoadsFieldsAndEnumsByNameOrNumber()
    {
        WriteAsset("SampleTable", """
            {
              // authored by hand
              "maxSubStage": 10,
              "damageRate": 1.25,
              "shape": "Star",
              "shapes": [ 1, "Round", 2, ],
              "names": [ "Ünï", "B" ],
              "title": "Stage 1",
            }
            """);

        var table = Resources.Load<SampleTable>("SampleTable");

        Assert.NotNull(table);
        Assert.Equal(10, table.maxSubStage);
        Assert.Equal(1.25f, table.damageRate);
        Assert.Equal(Shape.Star, table.shape);
        Assert.Equal([Shape.Square, Shape.Round, Shape.Star], table.shapes);
        Assert.Equal(["Ünï", "B"], table.names);
        Assert.Equal("Stage 1", table.title);
    }

    // Each case: a file, and the fields it leaves out, as paths in the order met.
    public static TheoryData<string, string[]> LeftOut => new()
    {
        { """{ "maxSubStage": 1, "damageRate": 1, "shape": 0, "shapes": [], "names": [], "title": "", "parts": [] }""", [] },
        { "{}", ["maxSubStage", "damageRate", "shape", "shapes", "names", "title", "parts"] },
        {
            """{ "maxSubStage": 1, "damageRate": 1, "shape": 0, "shapes": [], "names": [], "title": "", "parts": [ { "size": 2 }, { "label": "b" }, {} ] }""",
            ["parts[].label", "parts[].size"]
        },
    };

    /// <summary>
    /// In the last case the three parts lack label, size, and both, yet each path is named once,
    /// with [] standing for any index. An absent list is named only as itself: "{}" gives "parts"
    /// and nothing below it.
    /// </summary>
    [Theory]
    [MemberData(nameof(LeftOut))]
    public void TheFieldsAFileLeavesOutAreNamed(string json, string[] missing)
    {
        WriteAsset("Partial", json);

        Assert.NotNull(Resources.Load<SampleTable>("Partial", out var fields));
        // Both sides are sorted, so the test checks which paths are named and not their order.
        Assert.Equal(missing.Order(), fields.Order());
    }

    public static TheoryData<string, string, string> Failures => new()
    {
        { "missing", "Absent", "not found" },
        { "not JSON", "Broken", "not a readable SampleTable" },
        { "wrong shape", "WrongShape", "not a readable SampleTable" },
        { "unknown enum name", "BadEnum", "not a readable SampleTable" },
        { "null", "Nothing", "is empty" },
    };

    /// <summary>
    /// "Absent" is the one name with no file written for it. The text null is valid JSON but gives
    /// no object, so it has its own message. The first argument only labels a failing case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void AnUnusableAssetIsNullWithOneLogLine(string why, string name, string expected)
    {
        WriteAsset("Broken", "{ \"maxSubStage\": ");
        WriteAsset("WrongShape", "{ \"maxSubStage\": \"ten\" }");
        WriteAsset("BadEnum", "{ \"shape\": \"Hexagon\" }");
        WriteAsset("Nothing", "null");

        using var log = Log.Capture();
        var table = Resources.Load<SampleTable>(name);

        Assert.Null(table);
        var line = Assert.Single(log.Lines);
        Assert.Contains(name, line);
        Assert.True(line.Contains(expected, StringComparison.Ordinal), $"{why}: {line}");
    }

    [Theory]
    [InlineData("../Outside")]
    [InlineData("..")]
    [InlineData("Sub/Inner")]
    [InlineData("Sub\\Inner")]
    [InlineData("C:Outside")]
    [InlineData("")]
    [InlineData("   ")]
    public void ANameWithPathCharactersIsRefused(string name)
    {
        // Real files are placed where the bad names would lead, so a null result cannot be
        // explained by a missing file. The log text confirms that the name itself was refused.
        File.WriteAllText(Path.Combine(_folder.Path, "Outside.json"), "{ \"maxSubStage\": 1 }");
        Directory.CreateDirectory(Path.Combine(Resources.RootDirectory, "Sub"));
        WriteAsset(Path.Combine("Sub", "Inner"), "{ \"maxSubStage\": 1 }");

        using var log = Log.Capture();

        Assert.Null(Resources.Load<SampleTable>(name));
        Assert.Contains("not a valid resource name", Assert.Single(log.Lines));
    }

    /// <summary>
    /// Load returns the registered instance itself, not a copy, with maxSubStage 2. Once it is
    /// unregistered the file is read and gives 1, so the registered object must not linger in a
    /// cache.
    /// </summary>
    [Fact]
    public void ARegisteredAssetWinsUntilUnregistered()
    {
        WriteAsset("Registered", "{ \"maxSubStage\": 1 }");
        var registered = new SampleTable { maxSubStage = 2 };
        try
        {
            Resources.Register("Registered", registered);
            Assert.Same(registered, Resources.Load<SampleTable>("Registered"));
        }
        finally
        {
            Resources.Unregister("Registered");
        }

        Assert.Equal(1, Resources.Load<SampleTable>("Registered")?.maxSubStage);
    }

    [Fact]
    public void ARegisteredAssetOfAnotherTypeIsNullWithOneLogLine()
    {
        try
        {
            Resources.Register("Mistyped", "a string, not a table");
            using var log = Log.Capture();

            Assert.Null(Resources.Load<SampleTable>("Mistyped"));
            Assert.Contains("not a SampleTable", Assert.Single(log.Lines));
        }
        finally
        {
            Resources.Unregister("Mistyped");
        }
    }

    /// <summary>
    /// Loading twice still gives one line. "dealy" occurs in two waves but is listed once, in the
    /// order first met. "boss" is known to Nested but not to Wave, so it is reported as
    /// waves[].boss. The misspelt "titel" leaves title at its default.
    /// </summary>
    [Fact]
    public void UnknownFieldsAreLoggedOnceByPathAndTheRestStillLoads()
    {
        WriteAsset("Misspelt", """
            {
              "titel": "Stage 1",
              "waves": [ { "enemy": 3, "dealy": 2 }, { "enemy": 4, "dealy": 1, "boss": true } ],
              "named": { "first": { "enemy": 1, "speed": 9 } },
              "boss": { "enemy": 7, "hp": 100 }
            }
            """);

        using var log = Log.Capture();
        var table = Resources.Load<Nested>("Misspelt");
        var again = Resources.Load<Nested>("Misspelt");

        Assert.NotNull(table);
        Assert.Equal([3, 4], table.waves.Select(w => w.enemy));
        Assert.Equal(7, table.boss?.enemy);
        Assert.Equal("", table.title);
        Assert.NotNull(again);
        var line = Assert.Single(log.Lines);
        Assert.Contains("\"Misspelt\"", line);
        Assert.Contains("Nested does not know", line);
        Assert.EndsWith("titel, waves[].dealy, waves[].boss, named[].speed, boss.hp", line);
    }

    /// <summary>
    /// A null boss and a wave without delay are no reason to log, since only unknown fields are
    /// reported here. The extra fields in "Kept" go into rest, nested ones included.
    /// </summary>
    [Fact]
    public void KnownFieldsAndKeptExtraFieldsLogNothing()
    {
        WriteAsset("Clean", """{ "title": "x", "waves": [ { "enemy": 1, "delay": 0.5 } ], "named": { "a": { "enemy": 2 } }, "boss": null }""");
        WriteAsset("Kept", """{ "known": 1, "anything": [1, 2], "more": { "deep": true } }""");

        using var log = Log.Capture();
        Assert.NotNull(Resources.Load<Nested>("Clean"));
        Assert.Equal(1, Resources.Load<Open>("Kept")?.known);

        Assert.Empty(log.Lines);
    }
}
