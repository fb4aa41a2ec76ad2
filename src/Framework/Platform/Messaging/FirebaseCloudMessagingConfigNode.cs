using Tarvel.Config;

namespace Tarvel.Firebase.Configuration;

/// <summary>Whether registration for notifications waits until the game asks for it.</summary>
public sealed class FirebaseCloudMessagingConfigNode : ConfigNode, IPlsdkConfigurationImportingConfigNode
{
    public const string ConfigKey = "firebase";
    public const string DefaultNodeFileName = "Firebase Cloud Messaging Config Node";

    public bool pushManual;

    public override string Key => ConfigKey;

    public bool ImportConfigurationFromPlsdk(IPlsdkConfigurationImporter importer) =>
        TryGetBool(importer, "push_manual", ref pushManual);

    /// <summary>Leaves the value alone when neither platform sets it, and fails when the two disagree.</summary>
    private static bool TryGetBool(IPlsdkConfigurationImporter importer, string key, ref bool value)
    {
        string android = importer.GetValueAndroid(key) ?? "";
        string ios = importer.GetValueIos(key) ?? "";
        if (android.Length > 0 && ios.Length > 0 && android != ios)
        {
            Log.Error($"{nameof(FirebaseCloudMessagingConfigNode)} error importing configuration from plist. Value " +
                $"of '{key}' in AndroidParameters '{android}' is not equal to value in iOS plist '{ios}'. Make sure " +
                $"they are the same and import again.");
            return false;
        }

        if ((android.Length > 0 ? android : ios) is { Length: > 0 } text)
        {
            value = bool.TryParse(text, out bool parsed) && parsed;
        }

        return true;
    }
}
