namespace Engine.Tests;

/// <summary>A second probe type, to tell components apart by type.</summary>
public sealed class OtherProbe : Probe
{
}
