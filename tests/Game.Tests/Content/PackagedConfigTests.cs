/*
 * Guards the packaged JSON at two points. One test loads the config document, checks its digest
 * and looks in it for every serializable field of the ConfigNode types. The other writes the
 * sample Documents into a temporary project that imports the build's own JSON check, runs it with
 * msbuild and compares the errors, down to line and column.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using ScrapPress.World;
using Tarvel;
using Tarvel.Config;
using Tarvel.Serialization.Json;
using Tarvel.Utility;

namespace ScrapPress.Game.Tests;

public sealed class PackagedConfigTests
{
    [Fact]
    public void TheDocumentMatchesItsDigestAndWritesOutEveryField() => Sandbox.Run(() =>
    {
        GameContent.Install();
        ReflectionUtility.RegisterAssembly(typeof(GameContent).Assembly);
        PropertyTree document = Json.GetPropertyTreeFromJson(ConfigTools.LoadConfigText());
        // Read after LoadConfigText, which supplies the text that the digest is about.
        Assert.True(ConfigTools.IsHashValid);

        // A field left out would not return to its default when a patch that set it is withdrawn.
        var missing =
            from type in ReflectionUtility.GetInheritingTypes(typeof(ConfigNode))
            let key = ((ConfigNode)ReflectionUtility.CreateInstance(type)!).Key
            from field in JsonUtility.GetSerializableFields(type, [typeof(DontSerializeToConfig)])
            where !document.ContainsKey($"{key}/{field.Name}")
            select $"{key}/{field.Name}";
        Assert.Empty(missing);
    });

    /// <summary>Each file, and the error that the build gives for it, with the line and the column.</summary>
    private static readonly (string Text, string Error)[] Documents =
    [
        ("{\n  \"a\": 1,\n  \"b\": [true, null]\n}\n", ""),
        ("{\n  \"a\": 1\n  \"b\": 2\n}", "(3,3): error : Expected ',' or '}' after the member \"a\", but found '\"'."),
        ("{\n  \"name\": \"Русский\" \"b\": 2}", "(2,21): error : Expected ',' or '}' after the member \"name\""),
        ("{ \"a\": 1, }", "(1,11): error : Expected a member's name in quotes, but found '}'."),
        ("{ \"a\": [1, 2,] }", "(1,14): error : Expected a value, but found ']'."),
        ("{ \"a\": 1,\n\"a\": 2 }", "(2,1): error : The member \"a\" is named twice in one object."),
        ("{ \"a\": \"one\\q\" }", "(1,12): error : A string holds an unknown escape"),
        ("{ \"a\": {", "(1,9): error : Expected a member's name in quotes, but found the end of the file."),
        ("{ \"a\": 1 } 2", "(1,12): error : Expected the end of the document after its value, but found '2'."),
    ];

    [Fact]
    public void APackagedJsonFileThatIsNotWellFormedFailsTheBuildAtItsLineAndColumn()
    {
        using var folder = new TempFolder();
        string project = Path.Combine(folder.Path, "Check.proj");
        // The project imports no SDK, only the targets under test, so it has to set
        // IntermediateOutputPath itself.
        File.WriteAllText(project, $"""
            <Project>
              <PropertyGroup><IntermediateOutputPath>obj/</IntermediateOutputPath></PropertyGroup>
              <Import Project="{Path.Combine(SourceFolder(), "../../../src/World/PackagedJson.targets")}" />
            </Project>
            """);
        Directory.CreateDirectory(Path.Combine(folder.Path, "Resources"));
        for (int i = 0; i < Documents.Length; i++)
        {
            File.WriteAllText(Path.Combine(folder.Path, "Resources", $"{i}.json"), Documents[i].Text);
        }

        // One build covers all the documents, so the check must go on past the first bad file.
        string built = Build(project);

        for (int i = 0; i < Documents.Length; i++)
        {
            string file = Path.Combine(folder.Path, "Resources", $"{i}.json");
            // The path with the bracket after it ties an error line to its document. An expected
            // text may be just the start of the message, and an empty one means that no line may
            // name the file.
            string[] errors = [.. built.Split('\n').Where(line => line.Contains(file + "(", StringComparison.Ordinal))];
            string expected = Documents[i].Error;
            Assert.True(
                expected.Length == 0 ? errors.Length == 0 : errors.Length == 1 && errors[0].Contains(file + expected),
                $"{i}.json: expected '{expected}', but the build said:\n{built}");
        }
    }

    /// <summary>
    /// The compiler fills in the path of this source when the argument is left out, so the targets
    /// file is found whatever the working directory is.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;

    private static string Build(string project)
    {
        // Uses the dotnet host named by the environment, else the one on the path. Turning node
        // reuse off keeps msbuild from leaving worker processes behind.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { "msbuild", project, "-t:CheckPackagedJson", "-nologo", "-v:q", "-nodeReuse:false" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process build = Process.Start(start)!;
        // Standard error is drained in the background while standard output is read to its end;
        // read one after the other, a full pipe could block the build and this test for good.
        Task<string> errors = build.StandardError.ReadToEndAsync();
        string output = build.StandardOutput.ReadToEnd() + errors.Result;
        // The exit code is not examined, because the bad documents are meant to fail the build.
        build.WaitForExit();
        return output;
    }
}
