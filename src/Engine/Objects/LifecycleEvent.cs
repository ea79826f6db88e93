/*
 * Selects which component callback Lifecycle.Call runs, and names it in the logged error.
 */
namespace Engine.Objects;

internal enum LifecycleEvent
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
}
