/*
 * Runs the real Translations.targets in a separate dotnet msbuild process, on a small project and
 * text file written to a temporary folder, and compares the errors that it prints. Write lays out
 * the folder, Errors starts the ComposeConfig target there and returns the error lines, and
 * RepositoryRoot finds the targets file in the source tree. The files must be on disk before
 * Errors is called, since the build reads them from there.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace ScrapPress.Game.Tests;

/// <summary>The build's reading of the text files, run by MSBuild on files of the test's own.</summary>
public sealed class TextFileTests
{
    [Fact]
    public void AStrayTextAndALanguageKnownOnOneSideAreEachNamedOnce()
    {
        using var folder = new TempFolder();
        Write(folder, "Resources/Core/config.json", """{ "localization": { "languageTranslationsCollection": {} } }""");
        Write(folder, "Resources/Localization/Texts/Shop.txt", """
                en: Stray
            sorry
                en: Sorry
                de: Entschuldigung
                pt: Desculpe
            thanks
                en: Thanks
                de: Danke
                pt: Obrigado
            """);
        // The Remove must follow the import: it empties the list that the import brought, so the
        // test keeps to its own three languages whatever the game supports.
        Write(folder, "texts.proj", $"""
            <Project>
              <PropertyGroup><IntermediateOutputPath>obj/</IntermediateOutputPath></PropertyGroup>
              <Import Project="{Path.Combine(RepositoryRoot(), "src/World/Translations.targets")}" />
              <ItemGroup>
                <TranslationLanguage Remove="@(TranslationLanguage)" />
                <TranslationLanguage Include="en" Section="english" />
                <TranslationLanguage Include="de" Section="german" />
                <TranslationLanguage Include="pl" Section="polish" />
              </ItemGroup>
            </Project>
            """);

        // The last is told at the task's line in Translations.targets, since it stands in no text file.
        string shop = Path.Combine(folder.Path, "Resources/Localization/Texts/Shop.txt");
        Assert.Collection(
            Errors(folder.Path, "texts.proj"),
            error => Assert.Equal(
                $"{shop}(1,1): error : A text before any key: a key stands on a line of its own, its texts below it.",
                error),
            error => Assert.Equal(
                $"{shop}(5,1): error : 'pt' is no language of Translations.targets: give it a TranslationLanguage "
                    + "line there, with its code and, as Section, its name in lower case.",
                error),
            error => Assert.EndsWith(
                "Translations.targets: error : The language 'pl' of Translations.targets has no text: give it a line "
                    + "under every key of the text files.",
                Regex.Replace(error, @"\(\d+,\d+\)", "")));
    }

    private static void Write(TempFolder folder, string file, string text)
    {
        string path = Path.Combine(folder.Path, file);
        // WriteAllText creates no folders, so the file's parents are made first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>The errors of composing the configuration, each once, without the project that MSBuild adds.</summary>
    private static string[] Errors(string folder, string project)
    {
        var start = new ProcessStartInfo("dotnet", ["msbuild", project, "-t:ComposeConfig", "-nologo", "-nr:false"])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
        };
        using Process build = Process.Start(start)!;
        // The output is read to its end before the wait, because a build that filled the pipe with
        // nobody reading would never exit.
        string output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        // MSBuild repeats its errors, indented, in a closing summary. With the indentation and the
        // project's suffix cut off, both lines are equal and Distinct leaves one.
        return
        [
            .. output.Split('\n').Where(line => line.Contains(": error ")).Select(line =>
                    line.Trim().Replace($" [{Path.Combine(folder, project)}]", ""))
                .Distinct(),
        ];
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the test binaries. Without the solution file in any folder
        // above, Parent ends as null and the loop throws.
        while (!File.Exists(Path.Combine(folder.FullName, "ScrapPress.slnx")))
        {
            folder = folder.Parent!;
        }

        return folder.FullName;
    }
}
