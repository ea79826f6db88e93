using System.Numerics;
using Engine.Objects;

namespace Game.App;

/// <summary>
/// Until the object pool is in the game: the pool's calls for list rows and icons, making and destroying copies.
/// </summary>
internal static class RowPool
{
    public static void CreatePool<T>(T? template, int initialSize) where T : Component
    {
    }

    public static T Spawn<T>(T template, Transform? parent, Vector2 position, float rotation) where T : Component =>
        EngineObject.Instantiate(template, parent, position, rotation);

    public static GameObject Spawn(GameObject template, Transform? parent, Vector2 position, float rotation) =>
        EngineObject.Instantiate(template, parent, position, rotation);

    public static void Recycle(GameObject? copy) => EngineObject.Destroy(copy);
}
