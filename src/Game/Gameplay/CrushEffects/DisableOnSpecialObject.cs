/// <summary>Marks scenery that is not meant for special objects. It has no behaviour.</summary>
public sealed class DisableOnSpecialObject : Component;
