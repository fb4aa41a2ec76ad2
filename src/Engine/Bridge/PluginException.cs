namespace ScrapPress.Engine;

/// <summary>A call over the plug-in bridge named a class, method or field that is not there.</summary>
public sealed class PluginException(string message) : Exception(message);
