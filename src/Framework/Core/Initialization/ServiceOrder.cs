using System.Text;

namespace Tarvel.Initialization;

/// <summary>Places each service after those it depends on; ties keep the order of the given list.</summary>
internal sealed class ServiceOrder<T>
    where T : class, ICoreServiceBase
{
    private readonly List<CoreServiceInitializer<T>> records;
    private readonly HashSet<CoreServiceInitializer<T>> visited = [];

    /// <exception cref="InvalidOperationException">The dependencies form a cycle.</exception>
    public ServiceOrder(List<CoreServiceInitializer<T>> records)
    {
        this.records = records;
        records.ForEach(Visit);
    }

    public List<CoreServiceInitializer<T>> Sorted { get; } = [];

    /// <summary>False when some required service is missing or installed twice, which has been logged.</summary>
    public bool RequirementsAreMet { get; private set; } = true;

    private static bool IsMatchingDependency(CoreServiceInitializer<T> record, Type? type)
    {
        if (type is null)
        {
            return false;
        }

        var identity = record.ServiceIdentifyingType;
        bool isOlderName = type.IsDefined(typeof(ObsoleteAttribute), inherit: false)
            && (type.IsAssignableFrom(identity) || identity.IsAssignableFrom(type));
        return type == record.ServiceType || type == identity || isOlderName;
    }

    private static InvalidOperationException Cycle(CoreServiceInitializer<T> record)
    {
        var details = new InvalidOperationException($"Cyclic dependency found on item '{record}'");
        return new InvalidOperationException("Core initialization failed. Cyclic dependency between services found. " +
            $"Details can be found in inner exception:\n'{details}'");
    }

    private void Visit(CoreServiceInitializer<T> record)
    {
        if (!visited.Add(record))
        {
            if (!Sorted.Contains(record))
            {
                throw Cycle(record);
            }

            return;
        }

        CheckRequirements(record);
        Matching(record.RequiredServices ?? []).ForEach(Visit);
        Matching(record.InitializeAfterServices ?? []).ForEach(Visit);
        Sorted.Add(record);
    }

    private List<CoreServiceInitializer<T>> Matching(params IReadOnlyList<ServiceReference> services) =>
        records.FindAll(record => services.Any(service => IsMatchingDependency(record, service.Type)));

    private void CheckRequirements(CoreServiceInitializer<T> record)
    {
        if (record.RequiredServices is { } required && required.Any(service => Matching(service).Count != 1))
        {
            RequirementsAreMet = false;
            Log.Error(() => DescribeRequirements(record.ServiceName, required));
        }
    }

    private string DescribeRequirements(string serviceName, IReadOnlyList<ServiceReference> required)
    {
        var text = new StringBuilder(
            $"Cannot Initialize Core. Services required by '{serviceName}' are not set up correctly.");
        var missing = required.Where(service => Matching(service).Count == 0).ToList();
        if (missing.Count > 0)
        {
            text.Append("\nMissing required services: ")
                .AppendJoin(", ", missing.Select(service => $"'{service.Name}'"))
                .Append('.');
        }

        var redundant = required.Where(service => Matching(service).Count > 1).ToList();
        if (redundant.Count > 0)
        {
            text.Append("\nRedundant implementations found of required service types:");
        }

        foreach (var service in redundant)
        {
            text.Append($"\n'{service.Name}': ").AppendJoin("", Matching(service).Select(r => $"'{r.ServiceName}', "));
        }

        return text.Append("\nCheck Service Facade Config Node, install missing services or remove redundant " +
            "implementations of services.").ToString();
    }
}
