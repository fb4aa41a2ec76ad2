namespace Tarvel.Data;

/// <summary>Operations on saved data to bind to scene events.</summary>
public static class DataCommands
{
    public static void SetStringProperty(SetStringPropertyParam parameter) => SetProperty(parameter);

    public static void SetBoolProperty(SetBoolPropertyParam parameter) => SetProperty(parameter);

    private static void SetProperty<T>(SetPropertyParam<T> parameter)
    {
        if (Core.Data is not { } data)
        {
            Log.WarningFormat("Cannot set the property '{0}': no data service is installed.", parameter.propertyKey);
            return;
        }

        data.GetProperty<T?>(parameter.propertyKey, default).Value = parameter.propertyValue;
    }
}
