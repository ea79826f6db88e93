using Engine.Core;
using Engine.Objects;
using Engine.Timing;

namespace Engine.UI;

/// <summary>
/// A parameterless method called by name on a target component, as scenes wire buttons to screen handlers
/// ("OnStart", "TabChange"). A missing target or method is logged once and the call does nothing.
/// </summary>
public sealed class NamedHandler
{
    private Action<Component>? _call;
    private Type? _resolvedType;
    private string? _resolvedMethod;
    private bool _reported;

    public NamedHandler()
    {
    }

    public NamedHandler(Component? target, string? method)
    {
        this.target = target;
        this.method = method;
    }

    public Component? target { get; set; }

    public string? method { get; set; }

    public bool IsSet => target is not null && !string.IsNullOrEmpty(method);

    public void Invoke()
    {
        if (target is null || string.IsNullOrEmpty(method))
            return;
        if (!target.IsAlive)
            return;
        var type = target.GetType();
        if (_call is null || _resolvedType != type || _resolvedMethod != method)
        {
            try
            {
                _call = InvokeMethodCache.Get(type, method);
                _resolvedType = type;
                _resolvedMethod = method;
            }
            catch (MissingMethodException ex)
            {
                if (!_reported)
                {
                    _reported = true;
                    Log.Error($"UI handler \"{method}\" not called: {ex.Message}");
                }
                return;
            }
        }
        try
        {
            _call(target);
        }
        catch (Exception ex)
        {
            Log.Error($"UI handler {type.Name}.{method} on {target.name} failed: {ex}");
        }
    }
}
