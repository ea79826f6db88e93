using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Game.Tests.UI;

/// <summary>
/// Plays a player at the screen: finds elements of the loaded scenes by name (a path of names, "SubMenu/SETTING",
/// matches each part anywhere below the last), taps them with the pointer as a real touch would (so a modal or a
/// touch mask in the way keeps the tap from them), and waits for things to happen. Runs the frames with
/// <see cref="UiWorld"/>.
/// </summary>
internal static class UiDriver
{
    /// <summary>Frames a tap holds the pointer down before letting go.</summary>
    private const int HoldFrames = 1;

    /// <summary>The first active object whose name path matches, or null.</summary>
    public static GameObject? Find(string path)
    {
        var parts = path.Split('/');
        var roots = new List<GameObject>();
        SceneManager.ActiveScene.GetRootGameObjects(roots);
        foreach (var root in roots)
        {
            var found = FindPath(root, parts, 0);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>The object at the path, failing the test when there is none.</summary>
    public static GameObject Get(string path) =>
        Find(path) ?? throw new Xunit.Sdk.XunitException($"No active element \"{path}\" in scene \"{SceneManager.ActiveSceneName}\"");

    /// <summary>The text shown by the element at the path (its own text, or the first one below it).</summary>
    public static string Text(string path)
    {
        var go = Get(path);
        var text = go.GetComponent<UIText>() ?? go.GetComponentInChildren<UIText>();
        return text?.PlainText ?? throw new Xunit.Sdk.XunitException($"\"{path}\" shows no text");
    }

    /// <summary>
    /// Taps the middle of the element's touch item with the pointer; true when that item took the tap (false when
    /// something else was on top, or it could not be touched).
    /// </summary>
    public static bool Tap(string path) => Tap(Get(path));

    /// <summary>Taps the middle of the object's touch item (see <see cref="Tap(string)"/>).</summary>
    public static bool Tap(GameObject go)
    {
        var item = ItemOf(go) ?? throw new Xunit.Sdk.XunitException($"\"{go.name}\" has no touch item");
        var clicked = false;
        void Clicked(UIItem _) => clicked = true;
        item.OnClick += Clicked;
        try
        {
            TapAt(item.ScreenRect.Center);
        }
        finally
        {
            item.OnClick -= Clicked;
        }
        return clicked;
    }

    /// <summary>Taps the element and fails the test when the tap did not reach it.</summary>
    public static void Press(string path)
    {
        if (!Tap(path))
            throw new Xunit.Sdk.XunitException($"The tap on \"{path}\" did not reach it");
    }

    /// <summary>Taps the object and fails the test when the tap did not reach it.</summary>
    public static void Press(GameObject go)
    {
        if (!Tap(go))
            throw new Xunit.Sdk.XunitException($"The tap on \"{go.name}\" did not reach it");
    }

    /// <summary>Presses the device back key (Escape) for one frame.</summary>
    public static void Back()
    {
        var escape = Engine.Input.KeySet.Of(Engine.Input.Key.Escape);
        UiWorld.Keys(escape, escape, back: true);
        UiWorld.Keys(default, default);
    }

    public static void TapAt(Vector2 point)
    {
        UiWorld.Down(point);
        for (var i = 1; i < HoldFrames; i++)
            UiWorld.Hold(point);
        UiWorld.Up(point);
    }

    /// <summary>Runs frames until the condition holds; fails the test after <paramref name="seconds"/> of game time.</summary>
    public static void WaitFor(Func<bool> condition, float seconds = 5f, string? what = null)
    {
        var frames = (int)MathF.Ceiling(seconds / UiWorld.Frame);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
                return;
            UiWorld.Frames(1);
        }
        if (!condition())
            throw new Xunit.Sdk.XunitException($"Waited {seconds} s for {what ?? "a condition"} in scene \"{SceneManager.ActiveSceneName}\"");
    }

    /// <summary>Runs frames until the named scene is the active one.</summary>
    public static void WaitForScene(string scene, float seconds = 8f) =>
        WaitFor(() => SceneManager.ActiveSceneName == scene && SceneManager.PendingSceneName is null, seconds, $"scene \"{scene}\"");

    private static UIItem? ItemOf(GameObject go) => go.GetComponent<UIItem>() ?? go.GetComponentInChildren<UIItem>();

    private static GameObject? FindPath(GameObject go, string[] parts, int index)
    {
        if (!go.activeInHierarchy)
            return null;
        var next = index;
        if (go.name == parts[index])
        {
            if (index == parts.Length - 1)
                return go;
            next = index + 1;
        }
        for (var i = 0; i < go.transform.childCount; i++)
        {
            var found = FindPath(go.transform.GetChild(i).gameObject, parts, next);
            if (found is not null)
                return found;
        }
        return null;
    }
}
