/*
 * Checks that LocalizedText delays its update until a batch of edits ends, and that
 * MessageDialogContent moves its older fields into the newer contents.
 */
using Tarvel.Localization;
using Tarvel.UI.PredefinedWindows;

namespace ScrapPress.Framework.Tests;

public sealed class LocalizedTextTests
{
    [Fact]
    public void ABatchRecomputesOnce() => Sandbox.Run(() =>
    {
        using var host = Tarvel.Tests.TestFramework.Start();
        var text = new LocalizedText("key");
        (int dirtied, int updated) = (0, 0);
        text.BecameDirty += () => dirtied++;
        text.ValueUpdated += () => updated++;

        // Batches nest: after one of two ends, edits still mark the text dirty, twice here, but
        // the value is updated once, at the last end. Setting parameter 2 fills places 0 and 1
        // with empty strings.
        text.BeginBatchEdit();
        text.BeginBatchEdit();
        text.SetRawString("plain");
        text.EndBatchEdit();
        text.SetRawStringParameter(2, "x");
        Assert.Equal((2, 0), (dirtied, updated));

        text.EndBatchEdit();
        Assert.Equal((1, "plain"), (updated, text.ToString()));
        Assert.Equal(["", "", "x"], text.Parameters);
    });

    [Fact]
    public void OlderDialogFieldsMoveIntoTheContents()
    {
        var dialog = new MessageDialogContent { title = "hello", buttons = ["yes", "no"], buttonParams = [["1"]] };
        // Validating twice must not move the fields again or double the buttons. The second button
        // has no entry in buttonParams and gets an empty list.
        dialog.OnValidate();
        dialog.OnValidate();

        Assert.Equal(("hello", ""), (dialog.titleContent.localizedEntry.localizedStringKey, dialog.title));
        Assert.Equal(["yes", "no"], dialog.buttonsContent.Select(button => button.localizedEntry.localeKey));
        Assert.Equal([["1"], []], dialog.buttonsContent.Select(button => button.Parameters));
    }
}
