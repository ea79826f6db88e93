/*
 * Keeps the trigger and collision reports of its object in order of arrival, for tests to read
 * afterwards. Each report is stored before the optional handler runs, so it is kept even if the
 * handler throws.
 */
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests;

/// <summary>Writes down every contact report its object gets; optional handlers act on them.</summary>
internal sealed class ContactRecorder : Component, ITriggerEnter2D, ICollisionEnter2D
{
    public List<(string Kind, Collider2D Other)> Contacts { get; } = new();

    public Action<Collider2D>? OnTrigger { get; set; }

    public Action<Collider2D>? OnCollision { get; set; }

    /// <summary>
    /// Evaluated lazily: enumerating it again includes later contacts, and a contact added during
    /// enumeration makes it throw.
    /// </summary>
    public IEnumerable<string> Names(string kind) => Contacts.Where(c => c.Kind == kind).Select(c => c.Other.name);

    public void OnTriggerEnter2D(Collider2D other)
    {
        Contacts.Add(("trigger", other));
        OnTrigger?.Invoke(other);
    }

    public void OnCollisionEnter2D(Collider2D other)
    {
        Contacts.Add(("collision", other));
        OnCollision?.Invoke(other);
    }
}
