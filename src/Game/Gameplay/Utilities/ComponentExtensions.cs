using System.Reflection;

/// <summary>Copies components field by field.</summary>
public static class ComponentExtensions
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Adds a copy of <paramref name="toAdd"/>, which is created only once its fields are set.</summary>
    public static T? AddComponent<T>(this SceneObject target, T toAdd)
        where T : Component, new()
    {
        using (Building.Begin())
        {
            return target.Add<T>().GetCopyOf(toAdd);
        }
    }

    /// <summary>Gives a component the fields of another, protected ones aside; null when their types differ.</summary>
    public static T? GetCopyOf<T>(this T comp, T other)
        where T : Component
    {
        if (comp.GetType() != other.GetType())
        {
            return null;
        }

        // The engine's own fields (owner, life cycle) stay as they are.
        for (Type? type = comp.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(OwnFields))
            {
                if (field.Attributes != FieldAttributes.Family)
                {
                    field.SetValue(comp, field.GetValue(other));
                }
            }
        }

        return comp;
    }
}
