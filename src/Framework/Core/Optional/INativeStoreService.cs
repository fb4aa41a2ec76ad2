using Tarvel.Initialization;

namespace Tarvel.Native;

/// <summary>The slot for the platform's own store pages.</summary>
[ServiceIdentifyingType]
public interface INativeStoreService : IAsyncCoreService;
