/*
 * Ties the label's life cycle to its LocalizedLabelController. OnEnable initializes the controller
 * if needed and has it update if dirty, changes of rectangle or layout only mark it dirty, and
 * OnDestroy deinitializes it. The controller reads its limits and the design size through the
 * ILocalizedLabel members, and hands font, scale and finished text back through them.
 */
using Tarvel.Localization.Internal;

namespace Tarvel.UI;

// The side that faces the engine and the controller. What the controller sets goes to the base text: through the
// label's own overrides it would come back as a new request.
public partial class Label : ILocalizedLabel
{
    public event Action<ILocalizedLabel>? FontChanged;

    public override float PreferredWidth =>
        fitToTransform ? Math.Max(labelController.PreferredWidth, base.PreferredWidth) : base.PreferredWidth;

    public override float PreferredHeight =>
        fitToTransform ? Math.Max(labelController.PreferredHeight, base.PreferredHeight) : base.PreferredHeight;

    float ILocalizedLabel.MaximumWidth => size.X;

    float ILocalizedLabel.MaximumHeight => size.Y;

    /// <summary>
    /// Not the current FontSize, which ApplyScale may have reduced: fitting from that would shrink
    /// the text again each time.
    /// </summary>
    int ILocalizedLabel.FontSize => defaultFontSize;

    bool ILocalizedLabel.Resize => fitToTransform;

    bool ILocalizedLabel.IsActive => !IsDestroyed && IsActiveAndEnabled;

    bool ILocalizedLabel.SupportRichText => RichText;

    Font? ILocalizedLabel.Font
    {
        get => base.Font;
        set
        {
            if (value != base.Font)
            {
                // Raised before the assignment, so a handler that reads Font still gets the
                // previous one.
                FontChanged?.Invoke(this);
                base.Font = value;
            }
        }
    }

    Entity? ILocalizedLabel.Context => Owner;

    float ILocalizedLabel.FontPixelScale => 1f;

    /// <summary>
    /// Returns true on every path. Further calls change nothing until OnDestroy clears the flag,
    /// and a missing font is logged without stopping the setup.
    /// </summary>
    public bool Initialize()
    {
        if (isInitialized)
        {
            return true;
        }

        if (Font is null)
        {
            Log.Error($"Font is missing on label \"{Owner.Name}\"! Please set default font in the inspector.", this);
        }

        // Has to come before the controller's Initialize, as MaximumWidth and MaximumHeight read
        // this field.
        size = Rect.Size;
        if (fitToTransform)
        {
            // The controller alone wraps and scales.
            Wrap = Truncate = BestFit = false;
        }

        labelController.Initialize(this);
        isInitialized = true;
        return true;
    }

    /// <summary>
    /// Rounding down keeps the size within the scale: 30 at 0.75 is 22.5 and gives 22. A scale of 1
    /// restores the design size.
    /// </summary>
    void ILocalizedLabel.ApplyScale(float scale) => FontSize = (int)MathF.Floor(defaultFontSize * scale);

    void ILocalizedLabel.SetText(string text) => base.Value = text;

    void ILocalizedLabel.Updated() => UpdatedInternal();

    /// <summary>Called after every rebuild.</summary>
    protected virtual void UpdatedInternal()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Initialize();
        labelController.UpdateIfDirty();
    }

    protected override void OnRectResized()
    {
        base.OnRectResized();
        // Updated before the label is marked dirty, so that a rebuild measures against the new
        // rectangle.
        size = Rect.Size;
        labelController.MarkDirty();
    }

    protected override void OnLayoutRequested()
    {
        base.OnLayoutRequested();
        if (fitToTransform && isInitialized)
        {
            labelController.MarkDirty();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (isInitialized)
        {
            labelController.Deinitialize();
            isInitialized = false;
        }
    }
}
