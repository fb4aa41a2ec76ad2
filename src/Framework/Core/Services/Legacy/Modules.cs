// Services were once called modules. The old names stay so that old code compiles, with a notice.

namespace Tarvel
{
    /// <summary>
    /// Adds nothing to CoreService, so an old subclass gets exactly the behaviour of the new base.
    /// </summary>
    [Obsolete("CoreModule is obsolete. Use CoreService instead.")]
    public abstract class CoreModule : CoreService;

    [Obsolete("AsyncCoreModule is obsolete. Use AsyncCoreService instead.")]
    public abstract class AsyncCoreModule : AsyncCoreService;

    /// <summary>
    /// Has no members and names no base, so old code that merely mentions the type compiles, while
    /// a call of a service member on it does not.
    /// </summary>
    [Obsolete("ActivityModule is obsolete. Use ActivityService instead. It is also recommended to use interfaces, " +
        "so unless really necessary use IActivityService.")]
    public sealed class ActivityModule;
}

namespace Tarvel.Input
{
    /// <summary>
    /// Does not extend IInputService, so an implementation of one does not count as the other.
    /// </summary>
    [Obsolete("IInputModule is obsolete. Use IInputService instead.")]
    public interface IInputModule;

    [Obsolete("DefaultInputModule is obsolete. Use InputServiceInstead. It is not recommended to use module classes " +
        "directly. Use IInputService interface whenever possible instead.")]
    public sealed class DefaultInputModule;
}

namespace Tarvel.Config
{
    [Obsolete("ModulesFacadeConfig is obsolete. User ServicesFacadeConfigNode instead.")]
    public sealed class ModulesFacadeConfig;
}
