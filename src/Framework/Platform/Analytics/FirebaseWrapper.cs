namespace Tarvel.Firebase;

/// <summary>Holds the process's one analytics client.</summary>
public static class FirebaseWrapper
{
    public static IFirebase Firebase => field ??= PlatformClient.Create<IFirebase>("No Firebase implementation found.");
}
