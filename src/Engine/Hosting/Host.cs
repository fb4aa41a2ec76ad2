namespace ScrapPress.Engine;

/// <summary>Starts the engine, runs its frames and stops it. The engine's state is static: it starts once.</summary>
public static class Host
{
    private static FolderLock? folderLock;
    private static bool hasStarted;

    public static bool IsRunning { get; private set; }

    /// <summary>
    /// Starts the engine, plays and stops it, answering the process's exit code. A launch that cannot go on says why
    /// on standard error, without a stack, and ends with a code of its own.
    /// </summary>
    /// <param name="options">The folder, content and seed.</param>
    /// <param name="play">Runs once the first scene is loaded, until the game is to quit.</param>
    public static int Launch(HostOptions options, Action play)
    {
        try
        {
            try
            {
                Start(options);
            }
            catch (FolderInUseException inUse)
            {
                Console.Error.WriteLine(inUse.Message);
                return ExitCode.AlreadyRunning;
            }
            catch (ContentException)
            {
                // Told as the content was installed.
                return ExitCode.ContentRefused;
            }

            play();
            return ExitCode.Success;
        }
        finally
        {
            Quit();
        }
    }

    /// <summary>Opens the player's folder, installs the content and loads the first scene.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game is running on the same folder.</exception>
    /// <exception cref="ContentException">
    /// The content breaks one of its rules; the message is told in the log and on standard error.
    /// </exception>
    public static void Start(HostOptions options)
    {
        if (hasStarted)
        {
            throw new InvalidOperationException("The engine has already been started in this load context.");
        }

        Clock.Start(options.Time);
        OpenFolder(options.DataFolder);
        hasStarted = IsRunning = true;
        MainThread.Claim();
        Rng.Seed(options.Seed);

        try
        {
            Install(options);
        }
        catch (ContentException wrong)
        {
            EngineLog.Alarm(wrong.Message);
            throw;
        }
    }

    /// <summary>Runs one frame, calling <paramref name="draw"/> at the point where its state is to be shown.</summary>
    /// <param name="draw">Draws the frame.</param>
    /// <param name="present">
    /// Shows the frame drawn before. It runs once, while the solver takes the frame's first fixed step on a thread of
    /// its own, or where that step would be in a frame without one, and must touch nothing of the engine's or the
    /// game's. Without it, the step is taken on this thread.
    /// </param>
    public static void RunFrame(Action? draw = null, Action? present = null) => Frame.Run(draw, present);

    /// <summary>Runs the quit callbacks, destroys everything, and only then saves for the last time.</summary>
    public static void Quit()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        App.RaiseQuitting();
        Scenes.UnloadAll();
        Scenes.Persistent.Unload();
        SolverThread.Stop();
        Http.Close();

        Preferences.Close();
        Journal.Close();
        EngineLog.Close();

        // Only once nothing more is written, so that no other copy can take the folder before the last save.
        folderLock?.Dispose();
        SynchronizationContext.SetSynchronizationContext(null);
    }

    private static void Install(HostOptions options)
    {
        options.Install?.Invoke();
        App.RaiseBeforeFirstScene();
        if (options.FirstScene is null
            || !Scenes.LoadNow(options.FirstScene, SceneLoadMode.Replace, App.RaiseFirstSceneBuilt))
        {
            Scenes.Create("Empty");
        }

        App.RaiseAfterFirstScene();
    }

    private static void OpenFolder(string folder)
    {
        folderLock = FolderLock.Take(folder, out LogEntry? told);
        App.DataFolder = folder;
        EngineLog.Open(folder);
        EngineLog.Info($"{App.Name} {App.Version}");
        if (told is { Level: LogLevel.Error, Message: var failure })
        {
            EngineLog.Alarm(failure);
        }
        else if (told is { Message: var warning })
        {
            EngineLog.Warning(warning);
        }

        Journal.Open(folder);
        Preferences.Open(folder, folderLock);
    }
}
