using System.Text.Json;

namespace Pawcel.Engine;

/// <summary>One stored value: its type tag and its JSON form, kept as JSON so every load builds a fresh copy.</summary>
internal readonly record struct SaveEntry(string Type, JsonElement Value);
