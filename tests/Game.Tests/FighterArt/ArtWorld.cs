using Game.Fighter.Art;

namespace Game.Tests.FighterArt;

/// <summary>The shipped tables, freshly loaded, with the fighter and projectile looks built from them; all forgotten afterwards.</summary>
internal sealed class ArtWorld : IDisposable
{
    public ArtWorld()
    {
        Forget();
    }

    public void Dispose() => Forget();

    private static void Forget()
    {
        foreach (var table in TableKind.All)
            table.Reset();
        FighterLooks.Reset();
        ProjectileLooks.Reset();
    }
}
