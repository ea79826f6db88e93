using Engine.Objects;
using Engine.UI;

namespace Game.Scenes;

/// <summary>Stand-in until the scene bus lands: the bus and the notice text, nothing more.</summary>
public class Scene : Component
{
    public static Scene? instance;

    private readonly Dictionary<SceneEvent, List<Action>> events = new();

    public UIText? noticeText;

    public string nextScene = "";

    protected override void Awake() => instance = this;

    public static void AddEventListener(SceneEvent e, Action handler)
    {
        if (!Alive(instance))
            return;
        if (!instance!.events.TryGetValue(e, out var list))
            instance.events[e] = list = new List<Action>();
        list.Add(handler);
    }

    public static void RemoveEventListener(SceneEvent e, Action handler)
    {
        if (Alive(instance) && instance!.events.TryGetValue(e, out var list))
            list.RemoveAll(h => h.Equals(handler));
    }

    public static void RaiseEvent(SceneEvent e)
    {
        if (!Alive(instance) || !instance!.events.TryGetValue(e, out var list))
            return;
        foreach (var h in list.ToArray())
            h();
    }

    public static SceneEvent MoneyEvent(int type) => type switch
    {
        0 => SceneEvent.UpdateCoin,
        1 => SceneEvent.UpdateDiamond,
        2 => SceneEvent.UpdateRuby,
        _ => SceneEvent.UpdateMoney,
    };

    public static void PostNotice(string text, float seconds)
    {
        if (Alive(instance) && instance!.noticeText is { } t)
            t.text = text;
    }

    public void LoadNextScene()
    {
        if (SceneManager.IsRegistered(nextScene))
            SceneManager.LoadScene(nextScene);
    }
}
