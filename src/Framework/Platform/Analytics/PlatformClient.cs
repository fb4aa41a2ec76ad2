using Tarvel.Utility;

namespace Tarvel.Firebase;

/// <summary>Creates the client that the build holds for its platform.</summary>
internal static class PlatformClient
{
    public static T Create<T>(string whenMissing)
    {
        if (ReflectionUtility.GetInheritingTypes(typeof(T)) is not [var type, ..])
        {
            throw new InvalidOperationException(whenMissing);
        }

        var client = (T)ReflectionUtility.CreateInstance(type)!;
        Log.InfoFormat("Created: {0}", type);
        return client;
    }
}
