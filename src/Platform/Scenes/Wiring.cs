using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Platform.Scenes;

/// <summary>Catches a forgotten reference when its component enters a scene, and not when it is first used.</summary>
/// <remarks>A public, settable, non-nullable member of a component is one that the scene must fill.</remarks>
internal static class Wiring
{
    private static readonly ConcurrentDictionary<Type, Slot[]> SlotsByType = [];

    public static void Check(Component component)
    {
        foreach (Slot slot in SlotsByType.GetOrAdd(component.GetType(), FindSlots))
            if (slot.Read(component) is null) Log.Error($"{component} was given no {slot.Name}");
    }

    private static Slot[] FindSlots(Type type)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        var nullability = new NullabilityInfoContext();
        var fields = type.GetFields(Public)
            .Where(field => !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull)
            .Select(field => new Slot(field.Name, field.GetValue));
        var properties = type.GetProperties(Public)
            .Where(property => property.SetMethod is { IsPublic: true } && !property.PropertyType.IsValueType)
            .Where(property => property.GetIndexParameters() is [] && nullability.Create(property).ReadState == NullabilityState.NotNull)
            .Select(property => new Slot(property.Name, property.GetValue));
        return [.. fields, .. properties];
    }

    /// <summary>One member that must not be null.</summary>
    private sealed record Slot(string Name, Func<object, object?> Read);
}
