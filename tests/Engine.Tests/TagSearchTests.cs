/*
 * Compares the tag search with a plain collection over the scenes while a seeded random run keeps
 * changing the objects. Each of the 400 steps picks one operation, applies it, and then checks the
 * three tags, so a mismatch shows up at the step that caused it. The seed fixes the sequence of
 * choices, so a failing run can be repeated.
 */
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class TagSearchTests : EngineTest
{
    private static readonly string[] Tags = ["Enemy", "Alliance", "FireEnemy"];

    // Every tag search answers what walking the loaded scenes finds, in the walk's order, through a seeded run of
    // new objects, retags, moves (to other parents and back to the root), deactivations, destroys, a kept object
    // and a scene switch.
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void A_search_by_tag_finds_what_walking_the_scenes_finds_in_the_same_order(int seed)
    {
        SceneManager.Register("Next", _ => new GameObject("next") { tag = "Enemy" });
        var random = new Random(seed);
        var objects = new List<GameObject>();
        for (var step = 0; step < 400; step++)
        {
            var live = objects.FindAll(o => o.IsAlive);
            // With nothing alive there is nothing to pick, and the switch is then limited to case
            // 0, which creates an object. The other cases can therefore rely on pick.
            var pick = live.Count > 0 ? live[random.Next(live.Count)] : null;
            switch (random.Next(pick is null ? 1 : 8))
            {
                case 0:
                    var made = new GameObject($"o{step}") { tag = random.Next(4) == 0 ? GameObject.Untagged : Tags[random.Next(Tags.Length)] };
                    if (live.Count > 0 && random.Next(3) > 0)
                        made.transform.SetParent(live[random.Next(live.Count)].transform);
                    objects.Add(made);
                    break;
                case 1:
                    pick!.tag = Tags[random.Next(Tags.Length)];
                    break;
                case 2:
                    var parent = live[random.Next(live.Count)].transform;
                    // Moving an object below its own descendant would form a cycle, which
                    // SetParent refuses with an exception, so such a draw does nothing.
                    if (!parent.IsChildOf(pick!.transform))
                        pick!.transform.SetParent(parent);
                    break;
                case 3:
                    pick!.transform.SetParent(null);
                    break;
                case 4:
                    pick!.SetActive(!pick.activeSelf);
                    break;
                case 5:
                    EngineObject.Destroy(pick!);
                    EngineLoop.Tick(1f / 60f);
                    break;
                case 6:
                    if (pick!.transform.parent is null && random.Next(10) == 0)
                        EngineObject.DontDestroyOnLoad(pick);
                    break;
                case 7:
                    // Drawn rarely, since a switch clears away most of the built-up hierarchy: 1
                    // in 8 times 1 in 40 gives about one switch in 320 steps.
                    if (random.Next(40) == 0)
                    {
                        SceneManager.LoadScene("Next");
                        EngineLoop.Tick(1f / 60f);
                    }
                    break;
            }
            foreach (var tag in Tags)
                Assert.Equal(Walk(tag), GameObject.FindGameObjectsWithTag(tag));
        }
    }

    private static List<GameObject> Walk(string tag)
    {
        var found = new List<GameObject>();
        SceneManager.CollectWithTag(tag, found);
        return found;
    }
}
