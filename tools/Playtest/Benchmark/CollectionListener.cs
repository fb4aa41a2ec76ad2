using System.Diagnostics.Tracing;
using System.Globalization;

namespace ScrapPress.Playtest;

/// <summary>
/// Hears the runtime's own reports of each garbage collection, and tells how long the threads took to stop, the
/// collection itself, and the threads to go on.
/// </summary>
internal sealed class CollectionListener : EventListener
{
    private const EventKeywords CollectionKeyword = (EventKeywords)0x1;

    private readonly List<string> collections = [];
    private readonly Dictionary<string, long> sampledTypes = [];
    private readonly Lock gate = new();
    private DateTime suspending, suspended, started, ended, restarting;
    private int generation;

    /// <summary>One line for each collection heard so far, which it forgets.</summary>
    public List<string> Take()
    {
        lock (gate)
        {
            List<string> taken = [.. collections];
            collections.Clear();
            return taken;
        }
    }

    /// <summary>The types most often allocated, by the samples heard so far, which it forgets.</summary>
    public string TakeAllocations()
    {
        lock (gate)
        {
            string top = string.Join(", ", sampledTypes.OrderByDescending(entry => entry.Value).Take(12)
                .Select(entry => $"{entry.Key} {entry.Value}"));
            sampledTypes.Clear();
            return top;
        }
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime")
        {
            // Verbose adds a sample of the allocations: an event for about every 100 KB, naming the type that crossed it.
            EnableEvents(eventSource, EventLevel.Verbose, CollectionKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        lock (gate)
        {
            switch (eventData.EventName)
            {
                case "GCAllocationTick_V4" when eventData.PayloadNames?.IndexOf("TypeName") is int at and >= 0:
                    string type = eventData.Payload![at] as string ?? "?";
                    sampledTypes[type] = sampledTypes.GetValueOrDefault(type) + 1;
                    break;
                case "GCSuspendEEBegin_V1":
                    suspending = eventData.TimeStamp;
                    break;
                case "GCSuspendEEEnd_V1":
                    suspended = eventData.TimeStamp;
                    break;
                case "GCStart_V2":
                    started = eventData.TimeStamp;
                    generation = Convert.ToInt32(eventData.Payload?[1], CultureInfo.InvariantCulture);
                    break;
                case "GCEnd_V1":
                    ended = eventData.TimeStamp;
                    break;
                case "GCRestartEEBegin_V1":
                    restarting = eventData.TimeStamp;
                    break;
                case "GCRestartEEEnd_V1":
                    collections.Add(string.Create(
                        CultureInfo.InvariantCulture,
                        $"gen{generation}: stopping {(suspended - suspending).TotalMilliseconds:0.00} ms, collecting {(ended - started).TotalMilliseconds:0.00} ms, whole pause {(eventData.TimeStamp - suspending).TotalMilliseconds:0.00} ms"));
                    break;
            }
        }
    }
}
