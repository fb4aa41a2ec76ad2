using System.Reflection;
using Tarvel.Metadata;
using Tarvel.Utility;

namespace Tarvel.Engine;

/// <summary>Ties the framework to the engine's load callbacks.</summary>
public static class FrameworkHost
{
    /// <summary>
    /// Call once, before the engine starts. Services are searched for in the framework and then in the given
    /// assemblies; that order breaks ties between services that do not depend on each other.
    /// </summary>
    public static void Install(params Assembly[] assemblies)
    {
        Array.ForEach(assemblies, ReflectionUtility.RegisterAssembly);
        App.BeforeFirstScene += SystemLocaleProvider.Initialize;
        App.BeforeFirstScene += Application.CacheRuntimeValues;
        App.AfterFirstScene += ThreadUtility.SetMainThreadId;
        App.AfterFirstScene += Core.RuntimeInitializeOnLoad;
    }
}
