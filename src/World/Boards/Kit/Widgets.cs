namespace ScrapPress.World;

/// <summary>The cards, buttons, badges and bars that every screen is made of.</summary>
public static class Widgets
{
    /// <summary>The strip at the bottom of the canvas that a banner may cover: no control goes there.</summary>
    public const float BannerRoom = 170f;

    /// <summary>The part of a card that is its face, without the outline, the lip and the shadow.</summary>
    public static Place CardFace(float inset = 0f) => Place.Fill(new Insets(inset + 6f, inset + 6f, inset + 6f, inset + 26f));

    public static Image AddCard(this SceneObject parent, string name, Place place, Color color) =>
        parent.AddImage(name, place, Skins.Card(color));

    /// <summary>A dark, rounded hollow for a number or a picture to sit in.</summary>
    public static Image AddWell(this SceneObject parent, string name, Place place, float darkness = 0.35f) =>
        parent.AddImage(name, place, Skins.Rounded, Palette.Ink.WithAlpha(darkness));

    /// <summary>A picture that keeps its proportions.</summary>
    public static Image AddIcon(this SceneObject parent, Sprite? icon, Place place, string name = "Icon")
    {
        Image image = parent.AddImage(name, place, icon);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A button with an empty face. The face shrinks, not the hit area, so a press on the rim still counts.</summary>
    public static CardButton AddBareButton(this SceneObject parent, string name, Place place)
    {
        Button button = parent.AddImage(name, place, null, Color.Clear).AsButton();
        SceneObject face = button.Owner.AddUi("Face", Place.Fill());
        button.Owner.Add(new ButtonState { trans = face.Transform, useScale = true, downScale = new Vector3(0.93f) });
        return new CardButton(button, face);
    }

    public static CardButton AddCardButton(this SceneObject parent, string name, Place place, Color color)
    {
        CardButton button = parent.AddBareButton(name, place);
        button.Face.Add(new Image { Sprite = Skins.Card(color), HitTarget = false });
        return button;
    }

    public static CardButton AddIconButton(this SceneObject parent, string name, Place place, Color color, Sprite icon)
    {
        CardButton button = parent.AddCardButton(name, place, color);
        button.Face.AddIcon(icon, CardFace(place.SizeDelta.Y * 0.07f));
        return button;
    }

    /// <summary>A button with a translated caption, after an icon if one is given.</summary>
    /// <param name="video">The video that the button plays, whose sign it then wears in place of an icon.</param>
    public static CardButton AddTextButton(
        this SceneObject parent, string name, Place place, Color color, string key, Sprite? icon = null,
        BonusType video = BonusType.none)
    {
        CardButton button = parent.AddCardButton(name, place, color);
        bool hasIcon = icon is not null || video != BonusType.none;
        float height = button.Face.Rect().Height, iconSize = hasIcon ? height * 0.6f : 0f;
        Place iconPlace = Place.Left(26f + iconSize / 2f, 10f, iconSize, iconSize);
        if (video != BonusType.none)
        {
            button.Face.AddVideoSign(iconPlace, video);
        }
        else if (icon is not null)
        {
            button.Face.AddIcon(icon, iconPlace);
        }

        button.Face.AddCaption(key, Place.Fill(new Insets(32f + iconSize, 12f, 30f, 32f)), (int)(height * 0.36f));
        return button;
    }

    /// <summary>A gleam that sweeps across the button's face now and then, under its contents, to draw the eye.</summary>
    public static CardButton Shining(this CardButton button)
    {
        SceneObject window = button.Face.AddUi("Shine", CardFace());
        window.SiblingIndex = 0;
        window.Add<Clip>();
        (float width, float height) = (window.Rect().Width, window.Rect().Height);
        Image gleam = window.AddImage("Gleam", Place.Sized(height * 0.4f, height * 2f), null, Color.White.WithAlpha(0.32f));
        gleam.HitTarget = false;
        gleam.Transform.LocalEulerAngles = new Vector3(0f, 0f, -24f);
        float reach = width / 2f + height * 0.7f;
        window.Add(new ButtonShine { pos0 = new Vector3(-reach, 0f, 0f), pos1 = new Vector3(reach, 0f, 0f), interval = 2.5f });
        return button;
    }

    /// <summary>The sign of a video on a button. While the video is still loading, a turning ring stands in for it.</summary>
    public static SceneObject AddVideoSign(this SceneObject parent, Place place, BonusType video)
    {
        SceneObject sign = parent.AddUi("Video sign", place);
        Image ready = sign.AddIcon(Icons.Video, Place.Fill(), "Ready");
        Image loading = sign.AddIcon(Skins.Ring, Place.Fill(), "Loading");
        loading.Transform.LocalScale = new Vector3(0.75f);
        loading.Fill = ImageFill.Radial;
        loading.FillAmount = 0.7f;
        loading.Owner.Add(new Spin { DegreesPerSecond = -330f });
        sign.Add(new Utils.UI.VideoContentEnabler
        {
            showOnEnableDisable = true,
            videoType = video,
            videoContents = [loading.Owner],
            hideWhenLoading = [ready.Owner],
        });
        return sign;
    }

    /// <summary>A coin and an amount, centred together in a place whatever the amount's length.</summary>
    public static Text AddCoinAmount(this SceneObject parent, string name, Place place, int size)
    {
        SceneObject row = parent.AddUi(name, place);
        row.Add(new StackLayout { Spacing = size * 0.2f, UsePreferredSizes = true });
        row.AddIcon(Icons.Coin, Place.Sized(size * 1.2f, size * 1.2f));
        Text amount = row.AddNumber("Amount", Place.Sized(0f, size * 1.3f), size);
        amount.BestFit = false;
        return amount;
    }

    /// <summary>A red count on the parent's top right corner.</summary>
    public static (SceneObject Badge, Text Count) AddBadge(this SceneObject parent)
    {
        SceneObject badge = parent.AddImage("Badge", Place.TopRight(-12f, -12f, 68f, 68f), Skins.Pill, Palette.Ink).Owner;
        badge.AddImage("Disc", Place.Fill(5f), Skins.Pill, Palette.Alert);
        return (badge, badge.AddNumber("Count", Place.Fill(new Insets(8f, 4f, 8f, 8f)), 38));
    }

    /// <summary>An empty progress bar. Returns the filling, whose parent is the track.</summary>
    public static Image AddBar(this SceneObject parent, string name, Place place, Color color, bool vertical = false)
    {
        SceneObject track = parent.AddImage(name, place, Skins.Pill, Palette.Ink).Owner;
        track.AddImage("Groove", Place.Fill(5f), Skins.Pill, Palette.Page.Lighter(0.1f));
        Image filling = track.AddImage("Filling", Place.Fill(5f), Skins.Bar(color));
        filling.Fill = vertical ? ImageFill.Vertical : ImageFill.Horizontal;
        filling.FillAmount = 0f;
        return filling;
    }

    /// <summary>A slowly turning stand, seen from a little above, on which a model of size 1 looks so large.</summary>
    public static Transform AddTurntable(this SceneObject parent, float size)
    {
        SceneObject stand = parent.AddChild("Stand");
        stand.Transform.LocalScale = new Vector3(size);
        stand.Transform.LocalEulerAngles = new Vector3(-22f, 0f, 0f);
        return stand.AddChild("Turntable").Add(new Spin { DegreesPerSecond = 24f, Axis = Vector3.UnitY }).Transform;
    }

    /// <summary>Lets an element slide in from a side. It starts out hidden and inactive.</summary>
    public static GuiRectAnim SlidesFrom(this SceneObject element, GuiRectAnim.AnimDirection side, float speed = 1.3f) =>
        element.Add(new GuiRectAnim
        {
            myDirection = side,
            speed = speed,
            hideImmediatelyAtAwake = true,
            disableObjectOnHide = true,
        });

    /// <summary>A colour over the whole parent that stops the pointer and fades in. It starts out hidden.</summary>
    public static GuiImageAnim AddVeil(this SceneObject parent, Color color) =>
        parent.AddImage("Veil", Place.Fill(), null, color).Blocking().Owner
            .Add(new GuiImageAnim { speed = 1.5f, hideImmediatelyAtAwake = true, disableObjectOnHide = true });

    /// <summary>Switches an element off until code shows it.</summary>
    public static SceneObject Hidden(this SceneObject element)
    {
        element.SetActive(false);
        return element;
    }
}
