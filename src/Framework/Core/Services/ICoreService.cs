namespace Tarvel;

/// <summary>Marks a service: the initializer discovers the types that implement it.</summary>
public interface ICoreService : ICoreServiceBase;
