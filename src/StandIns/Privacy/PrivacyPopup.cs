/*
 * Shows a card with a title, a description, two links and an accept button. Build lays out the
 * parts and leaves the refusal message hidden. A tap on the scrim or a back request runs OnBack,
 * which only sets an end time; Tick compares that time with Age and shows or hides the message.
 */
using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.Privacy;

/// <summary>Links to the terms and the privacy policy above one button. Only that button closes it.</summary>
public sealed class PrivacyPopup : Overlay
{
    private const float RefusalSeconds = 2.5f;

    private SceneObject? toast;
    /// <summary>
    /// Measured in the same seconds as Age. It starts at 0, so the message stays hidden until
    /// OnBack first runs.
    /// </summary>
    private float toastEnd;

    public required string Title { get; init; }

    public required string Description { get; init; }

    public required (string Caption, string? Url) Terms { get; init; }

    public required (string Caption, string? Url) Privacy { get; init; }

    public required string AcceptCaption { get; init; }

    /// <summary>Shown when the player tries to leave without accepting.</summary>
    public required string Refusal { get; init; }

    protected override void Build(SceneObject root)
    {
        root.AddScrim().AsButton(OnBack);
        var card = root.AddCard("Card", Place.Sized(900, 1000), OverlayKit.Paper, radius: 60).Blocking().Owner;
        var badge = card.AddPlate("Badge", Place.Top(0, 0, 230, 230), OverlayKit.Paper, radius: 115).Owner;
        badge.AddImage("Shield", Place.Centre(0, -8, 160, 160), OverlayArt.Shield);
        card.AddCaption("Title", Place.Top(0, -180, 780, 100), Title, 68, OverlayKit.Ink);
        card.AddCaption("Description", Place.Top(0, -340, 760, 200), Description, 44, OverlayKit.SoftInk)
            .Font = Font.Body;
        AddLink(card, "Privacy", Place.Bottom(0, 470, 760, 112), Privacy);
        AddLink(card, "Terms", Place.Bottom(0, 338, 760, 112), Terms);
        card.AddButton("Accept", Place.Bottom(0, 150, 760, 156), AcceptCaption, OverlayKit.Green, Close);

        // The top edge is at -620 + 70 = -550, which is 50 units below the card's lower edge at
        // -500.
        toast = root.AddPlate("Refusal", Place.Centre(0, -620, 900, 140), OverlayKit.Red, radius: 44).Owner;
        toast.AddCaption("Message", Place.Fill(22), Refusal, 36);
        toast.SetActive(false);
    }

    /// <summary>
    /// Does not call Close. At Age 4 the message is set to last until 6.5; another try at 5 extends
    /// that to 7.5.
    /// </summary>
    protected override void OnBack() => toastEnd = Age + RefusalSeconds;

    protected override void Tick() => toast?.SetActive(Age < toastEnd);

    private static void AddLink(SceneObject card, string name, Place place, (string Caption, string? Url) link) =>
        card.AddButton(name, place, link.Caption, OverlayKit.Mist, () => AddressOpener.Open(link.Url), OverlayKit.Blue);
}
