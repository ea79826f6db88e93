using System.Buffers;
using System.Collections;
using System.Globalization;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.Profile;

namespace Game;

/// <summary>
/// The base of every menu-type scene, carried once by its scene: the event bus the screens talk through, the
/// notice banner, the scene's music and sound volumes, and a delayed scene load by name. The static operations
/// work on the scene base created last; with none alive (before the first, in the splash and loading scenes,
/// after one was destroyed) they do nothing.
/// </summary>
/// <remarks>
/// A handler is an object's operation: pass a method group (<c>AddEventListener(SceneEvent.UpdateCoin, RefreshMoney)</c>),
/// so the same object and method make the same handler whenever the delegate is made. Register in OnEnable and
/// remove in OnDisable: each scene starts with an empty bus.
/// </remarks>
public class Scene : Component
{
    private const float NoticeFadeIn = 1f;
    private const float NoticeFadeOut = 2f;
    private const int EventCount = (int)SceneEvent.EquipEquipment + 1;

    private static readonly WaitForFixedUpdate NextStep = new();

    private static Scene? instance;

    /// <summary>The bus: one ordered handler list per event, made on first use.</summary>
    private List<Action>?[] events = new List<Action>?[EventCount];

    /// <summary>The scene <see cref="LoadNextScene"/> opens; set just before scheduling it.</summary>
    public string nextScene = "";

    /// <summary>The background music, following the saved music volume.</summary>
    public AudioSource? music;

    /// <summary>The scene's sound effects (and the UI's clicks), following the saved sound volume.</summary>
    public AudioSource? sound;

    public UIText? noticeText;
    public UISprite? noticeBg;

    /// <summary>The banner's colours as built, remembered at creation; their alphas are the banner's full alphas.</summary>
    public Color noticeTextColor;

    public Color noticeBgColor;

    /// <summary>The notice routine running, or the last one.</summary>
    public Coroutine? noticeRoutine;

    /// <summary>The live scene base the static operations work on, or null.</summary>
    public static Scene? Instance => Alive(instance) ? instance : null;

    /// <summary>Appends the handler to the event's list; one added twice is called twice.</summary>
    public static void AddEventListener(SceneEvent sceneEvent, Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var scene = Instance;
        if (scene is null || !IsEvent(sceneEvent))
            return;
        (scene.events[(int)sceneEvent] ??= new List<Action>()).Add(handler);
    }

    /// <summary>Takes out every registration of the handler (the same object and operation).</summary>
    public static void RemoveEventListener(SceneEvent sceneEvent, Action handler)
    {
        var scene = Instance;
        if (scene is null || handler is null || !IsEvent(sceneEvent))
            return;
        scene.events[(int)sceneEvent]?.RemoveAll(h => h.Equals(handler));
    }

    /// <summary>
    /// Calls the event's handlers now, in the order they were added, over the list as it stood when the raise began:
    /// one added meanwhile is first called by the next raise, one removed meanwhile is still called in this one,
    /// unless its object has been destroyed (nothing runs on a destroyed object). A handler that throws is logged
    /// and the others still run.
    /// </summary>
    public static void RaiseEvent(SceneEvent sceneEvent)
    {
        var scene = Instance;
        if (scene is null || !IsEvent(sceneEvent))
            return;
        var list = scene.events[(int)sceneEvent];
        if (list is null || list.Count == 0)
            return;
        var count = list.Count;
        var handlers = ArrayPool<Action>.Shared.Rent(count);
        list.CopyTo(handlers);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var handler = handlers[i];
                if (handler.Target is EngineObject owner && !owner.IsAlive)
                {
                    // Destroyed objects never come back: forget their handlers.
                    list.Remove(handler);
                    continue;
                }
                try
                {
                    handler();
                }
                catch (Exception ex)
                {
                    Log.Error($"Scene event {sceneEvent}: handler {handler.Method.Name} failed: {ex}");
                }
            }
        }
        finally
        {
            Array.Clear(handlers, 0, count);
            ArrayPool<Action>.Shared.Return(handlers);
        }
    }

    /// <summary>The counter event of a money or item type: 0 coin, 1 diamond, 2 ruby; anything else is UpdateMoney.</summary>
    public static SceneEvent MoneyEvent(int type) => type switch
    {
        (int)Currency.Coin => SceneEvent.UpdateCoin,
        (int)Currency.Diamond => SceneEvent.UpdateDiamond,
        (int)Currency.Ruby => SceneEvent.UpdateRuby,
        _ => SceneEvent.UpdateMoney,
    };

    public static SceneEvent MoneyEvent(Currency currency) => MoneyEvent((int)currency);

    public static SceneEvent MoneyEvent(ItemType type) => MoneyEvent((int)type);

    /// <summary>
    /// Shows the banner with the text: 1 s fading in, <paramref name="seconds"/> at full strength, 2 s fading out.
    /// A new notice cuts the current one off at once; there is no queue.
    /// </summary>
    public static void PostNotice(string text, float seconds)
    {
        var scene = Instance;
        if (scene is null)
            return;
        scene.StopCoroutine(scene.noticeRoutine);
        scene.noticeRoutine = null;
        if (!scene.isActiveAndEnabled)
            return;
        scene.noticeRoutine = scene.StartCoroutine(scene.Notice(text ?? "", float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f));
        if (scene.noticeText is not null && scene.noticeBg is not null)
            UISounds.Play(App.Sounds.GameSounds.Notice);
    }

    /// <summary>
    /// Announces a money reward with what was actually added (a full purse caps it): "Receive 500 Coin", or
    /// "Coin is full !!" when nothing fitted. <paramref name="thousands"/> groups the digits (1,000).
    /// </summary>
    public static void PostReceived(Currency currency, int requested, int added, bool thousands = false, float seconds = 0.5f)
    {
        PostNotice(ReceivedText(currency, requested, added, thousands), seconds);
    }

    /// <summary>The text <see cref="PostReceived"/> shows.</summary>
    public static string ReceivedText(Currency currency, int requested, int added, bool thousands = false)
    {
        if (added <= 0 && requested > 0)
            return $"{currency} is full !!";
        var amount = Math.Max(0, added).ToString(thousands ? "N0" : "D", CultureInfo.InvariantCulture);
        return $"Receive {amount} {currency}";
    }

    /// <summary>The music and sound sources take the saved volumes; a missing source is skipped.</summary>
    public void ApplyVolumes()
    {
        if (music is not null)
            music.volume = PlayerProfile.volumeMusic;
        if (sound is not null)
            sound.volume = PlayerProfile.volumeSound;
    }

    /// <summary>Replaces this scene by <see cref="nextScene"/> (the target of a timed call: <c>Invoke(nameof(LoadNextScene), 0.25f)</c>).</summary>
    public void LoadNextScene()
    {
        if (string.IsNullOrEmpty(nextScene) || !SceneManager.IsRegistered(nextScene))
        {
            Log.Error($"{GetType().Name}: no scene named \"{nextScene}\" to load");
            return;
        }
        SceneManager.LoadScene(nextScene);
    }

    /// <summary>Remembers the banner's colours and makes it invisible until a notice is posted; without both parts there is no banner.</summary>
    public void InitNotice()
    {
        if (noticeText is null || noticeBg is null)
            return;
        noticeText.gameObject.SetActive(true);
        noticeBg.gameObject.SetActive(true);
        noticeTextColor = noticeText.color;
        noticeBgColor = noticeBg.color;
        noticeText.SetAlpha(0f);
        noticeBg.SetAlpha(0f);
        noticeRoutine = null;
    }

    /// <summary>Each frame. Nothing in the base.</summary>
    protected virtual void OnSceneUpdate()
    {
    }

    /// <summary>Once before the first frame: the base follows the sound settings on UpdateAudio.</summary>
    protected virtual void OnSceneStart() => AddEventListener(SceneEvent.UpdateAudio, ApplyVolumes);

    /// <summary>
    /// When the component is created: the base becomes the live scene base with an empty bus, applies the volumes
    /// and prepares the banner. A scene that runs without these services overrides it without calling the base.
    /// </summary>
    protected virtual void OnSceneCreate()
    {
        instance = this;
        events = new List<Action>?[EventCount];
        ApplyVolumes();
        InitNotice();
    }

    protected sealed override void Awake() => OnSceneCreate();

    protected sealed override void Start() => OnSceneStart();

    protected sealed override void Update() => OnSceneUpdate();

    /// <summary>Forgets the live scene base (tests drop the engine's objects without their callbacks).</summary>
    internal static void ResetForTests() => instance = null;

    private static bool IsEvent(SceneEvent sceneEvent) => (uint)sceneEvent < EventCount;

    private IEnumerator Notice(string text, float seconds)
    {
        var label = noticeText;
        var background = noticeBg;
        if (label is null || background is null)
            yield break;
        var textAlpha = noticeTextColor.A / 255f;
        var backAlpha = noticeBgColor.A / 255f;
        label.text = text;
        label.color = noticeTextColor;
        label.SetAlpha(0f);
        background.color = noticeBgColor;
        background.SetAlpha(0f);

        var timer = NoticeFadeIn;
        while (timer > 0f)
        {
            timer -= Time.fixedDeltaTime;
            var alpha = 1f - timer / NoticeFadeIn;
            if (alpha < textAlpha)
                label.SetAlpha(alpha);
            if (alpha < backAlpha)
                background.SetAlpha(alpha);
            yield return NextStep;
        }

        label.color = noticeTextColor;
        label.SetAlpha(textAlpha);
        background.color = noticeBgColor;
        timer = NoticeFadeOut;
        yield return new WaitForSeconds(seconds);

        while (timer > 0f)
        {
            timer -= Time.fixedDeltaTime;
            var alpha = timer / NoticeFadeOut;
            if (alpha < label.alpha)
                label.SetAlpha(alpha);
            if (alpha < background.alpha)
                background.SetAlpha(alpha);
            yield return NextStep;
        }
    }
}
