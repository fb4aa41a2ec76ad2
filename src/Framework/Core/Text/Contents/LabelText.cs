using Tarvel.Localization;

namespace Tarvel.UI;

/// <summary>The older name of a <see cref="LocalizedEntry"/>.</summary>
[Serializable]
public sealed class LabelText : LocalizedEntry;
