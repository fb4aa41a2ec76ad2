using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace ScrapPress.Testing;

/// <summary>
/// Runs a lambda against fresh copies of our assemblies, on a thread of its own, so that all static state is as at
/// launch. It may capture, and return, values of the base library's types; captured enums and temporary folders are
/// carried over too.
/// </summary>
public static class Sandbox
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Run(Action body) => Invoke(body, out _);

    public static T Run<T>(Func<T> body) => (T)Invoke(body, out _)!;

    /// <summary>Runs the lambda as <see cref="Run(Action)"/> does, then waits for its copies to be collected.</summary>
    /// <returns>False if something outside them still held them after <paramref name="within"/>.</returns>
    public static bool RunAndCollect(Action body, TimeSpan within)
    {
        Invoke(body, out WeakReference copies);
        for (var watch = Stopwatch.StartNew(); copies.IsAlive; Thread.Sleep(100))
        {
            if (watch.Elapsed > within)
            {
                return false;
            }

            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return true;
    }

    // Not inlined, so that no reference to the context outlives the call in the caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static object? Invoke(Delegate body, out WeakReference copies)
    {
        var context = new FreshContext();
        object? result = null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                using AssemblyLoadContext.ContextualReflectionScope scope = context.EnterContextualReflection();
                MethodBase method = context.Twin(body.Method.Module).ResolveMethod(body.Method.MetadataToken)!;
                result = method.Invoke(context.Carry(body.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        context.Unload();
        copies = new WeakReference(context);
        failure?.Throw();
        return result;
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        /// <summary>
        /// Loaded afresh as well: it caches what it learns of the types it compares, which would otherwise hold a
        /// copy of our assemblies for as long as the test process runs.
        /// </summary>
        private const string AssertionLibrary = "xunit.assert";

        public Module Twin(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

        /// <summary>Copies an object of one of our types field by field; everything else is shared as it is.</summary>
        public object? Carry(object? value)
        {
            // A closure caches its delegates, which would lead back to the original assemblies.
            if (value is null or Delegate)
            {
                return null;
            }

            if (!IsOurs(value.GetType().Assembly.GetName()))
            {
                return value;
            }

            Type type = value.GetType();
            Type twin = Twin(type.Module).ResolveType(type.MetadataToken);
            if (type.IsEnum)
            {
                return Enum.ToObject(twin, Convert.ChangeType(value, type.GetEnumUnderlyingType()));
            }

            object copy = RuntimeHelpers.GetUninitializedObject(twin);
            foreach (FieldInfo field in type.GetFields(Declared & ~BindingFlags.Static))
            {
                twin.GetField(field.Name, Declared)!.SetValue(copy, Carry(field.GetValue(value)));
            }

            return copy;
        }

        protected override Assembly? Load(AssemblyName name) => IsOurs(name) || name.Name is AssertionLibrary
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

        private static bool IsOurs(AssemblyName name) =>
            name.Name is "Tarvel" || name.Name!.StartsWith("ScrapPress", StringComparison.Ordinal);
    }
}
