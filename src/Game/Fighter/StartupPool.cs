using Engine.Objects;

namespace Game.Fighter;

/// <summary>A template to pre-fill in the pool, and how many copies to make in advance.</summary>
public sealed class StartupPool
{
    public StartupPool()
    {
    }

    public StartupPool(GameObject? prefab, int size)
    {
        this.prefab = prefab;
        this.size = size;
    }

    public int size;

    public GameObject? prefab;
}
