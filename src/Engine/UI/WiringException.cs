namespace Pawcel.Engine;

/// <summary>A scene wires a call that its target cannot take: a fault of the build, so a scene load lets it through.</summary>
public sealed class WiringException(string message) : InvalidOperationException(message);
