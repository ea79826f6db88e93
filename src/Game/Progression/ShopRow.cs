using Engine.Objects;

namespace Game.Progression;

/// <summary>
/// A row of a shop or list that refreshes itself from the bus: once set up, it registers <see cref="UpdateState"/>
/// on the events <see cref="Listen"/> names each time it is enabled, refreshes, and takes the registrations back when
/// it is disabled. Its handlers do nothing until <see cref="isInitialized"/>.
/// </summary>
/// <remarks>
/// A row finishes its set-up with <see cref="Ready"/>. Set up while active, it registers there and then; set up while
/// inactive (a template authored inactive, a row built before its list is shown), it registers when it is first
/// enabled. Either way each event is registered once per row.
/// </remarks>
public abstract class ShopRow : Component
{
    /// <summary>The row has been set up; until then every handler does nothing.</summary>
    public bool isInitialized;

    private RowListener? _listener;

    /// <summary>The row's registrations of <see cref="UpdateState"/>.</summary>
    public RowListener listener => _listener ??= new RowListener(UpdateState);

    /// <summary>Shows the row's current state (its buttons, texts and price).</summary>
    public abstract void UpdateState();

    /// <summary>Names the events the row refreshes on now (<see cref="RowListener.ListenTo(SceneEvent)"/>).</summary>
    protected abstract void Listen(RowListener events);

    /// <summary>Ends the set-up: the row is initialized and, when it is enabled, registers and refreshes now.</summary>
    protected void Ready()
    {
        isInitialized = true;
        if (isActiveAndEnabled)
            Enable();
    }

    protected override void OnEnable()
    {
        if (isInitialized)
            Enable();
    }

    protected override void OnDisable() => _listener?.Clear();

    private void Enable()
    {
        Listen(listener);
        UpdateState();
    }
}
