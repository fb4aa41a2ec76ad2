/// <summary>One preference seen through a typed view: read once, and written only when it really changes.</summary>
public sealed class PlayerPrefsValue
{
    /// <summary>
    /// Null means not read yet. Each type has its own cache, so a write through one view does not
    /// refresh another that was already read.
    /// </summary>
    private int? intValue;
    private float? floatValue;
    private long? longValue;
    private decimal? decimalValue;
    private string? stringValue;

    public PlayerPrefsValue(string prefsName, bool defaultValue)
        : this(prefsName, defaultValue ? 1 : 0)
    {
    }

    /// <summary>
    /// Sets the default of this one view; the others keep zero or null.
    /// </summary>
    public PlayerPrefsValue(string prefsName, int defaultValue) =>
        (PrefsName, DefaultIntValue) = (prefsName, defaultValue);

    public PlayerPrefsValue(string prefsName, float defaultValue) =>
        (PrefsName, DefaultFloatValue) = (prefsName, defaultValue);

    public PlayerPrefsValue(string prefsName, long defaultValue) =>
        (PrefsName, DefaultLongValue) = (prefsName, defaultValue);

    public PlayerPrefsValue(string prefsName, decimal defaultValue) =>
        (PrefsName, DefaultDecimalValue) = (prefsName, defaultValue);

    public PlayerPrefsValue(string prefsName, string defaultValue) =>
        (PrefsName, DefaultStringValue) = (prefsName, defaultValue);

    /// <summary>
    /// A new name does not drop cached values, so set it before the first read.
    /// </summary>
    public string PrefsName { get; set; }

    /// <summary>The default of both the int and the bool view.</summary>
    public int DefaultIntValue { get; set; }

    public float DefaultFloatValue { get; set; }

    public long DefaultLongValue { get; set; }

    public decimal DefaultDecimalValue { get; set; }

    public string? DefaultStringValue { get; set; }

    public bool ValueBool
    {
        // Only 1 is true; a stored 2 reads as false.
        get => ValueInt == 1;
        set => ValueInt = value ? 1 : 0;
    }

    public int ValueInt
    {
        get => RefreshValueInt();
        set
        {
            // Compares with the default when nothing is stored, so setting an absent preference to
            // its default writes nothing.
            if (RefreshValueInt() != value)
            {
                intValue = value;
                Preferences.SetInt(PrefsName, value);
            }
        }
    }

    public float ValueFloat
    {
        get => RefreshValueFloat();
        set
        {
            // The smallest positive float serves as the limit, so this is practically a test for
            // inequality and not a tolerance: 1 and 1.0001 count as different.
            if (MathF.Abs(RefreshValueFloat() - value) > float.Epsilon)
            {
                floatValue = value;
                Preferences.SetFloat(PrefsName, value);
            }
        }
    }

    public long ValueLong
    {
        get => RefreshValueLong();
        set
        {
            if (RefreshValueLong() != value)
            {
                longValue = value;
                PlayerPrefsUtils.SetLong(PrefsName, value);
            }
        }
    }

    public decimal ValueDecimal
    {
        get => RefreshValueDecimal();
        set
        {
            if (RefreshValueDecimal() != value)
            {
                decimalValue = value;
                PlayerPrefsUtils.SetDecimal(PrefsName, value);
            }
        }
    }

    public string? ValueString
    {
        get => RefreshValueString();
        set
        {
            // Without a current text there is nothing to compare, so the value is written. Null is
            // stored as an empty text, after which reads answer the default again: with the
            // default "abc", setting null still reads "abc".
            if (RefreshValueString() is not { } current || current != value)
            {
                stringValue = value;
                Preferences.SetString(PrefsName, value ?? "");
            }
        }
    }

    public bool GetBool(bool defaultValue) => GetInt(defaultValue ? 1 : 0) == 1;

    public int GetInt(int defaultValue)
    {
        // Has to come before the read, which consults the default only while nothing is cached. On
        // an absent preference GetInt(3) answers 3, and a later GetInt(7) still answers 3.
        DefaultIntValue = defaultValue;
        return ValueInt;
    }

    public float GetFloat(float defaultValue)
    {
        DefaultFloatValue = defaultValue;
        return ValueFloat;
    }

    public long GetLong(long defaultValue)
    {
        DefaultLongValue = defaultValue;
        return ValueLong;
    }

    public decimal GetDecimal(decimal defaultValue)
    {
        DefaultDecimalValue = defaultValue;
        return ValueDecimal;
    }

    public string? GetString(string? defaultValue)
    {
        // Unlike the numeric views, this default takes effect on every call for as long as no text
        // is held.
        DefaultStringValue = defaultValue;
        return ValueString;
    }

    public void SetBool(bool value) => ValueBool = value;

    public void SetInt(int value) => ValueInt = value;

    public void SetFloat(float value) => ValueFloat = value;

    public void SetLong(long value) => ValueLong = value;

    public void SetDecimal(decimal value) => ValueDecimal = value;

    public void SetString(string? value) => ValueString = value;

    /// <summary>
    /// Caches whatever the first read answers, the default included. Despite the name, later calls
    /// do not go back to the store, so a change made there by other means stays unseen.
    /// </summary>
    public int RefreshValueInt() => intValue ??= Preferences.GetInt(PrefsName, DefaultIntValue);

    public float RefreshValueFloat() => floatValue ??= Preferences.GetFloat(PrefsName, DefaultFloatValue);

    /// <summary>
    /// Goes through text storage, so a text that cannot be parsed also yields the default, which is
    /// then cached.
    /// </summary>
    public long RefreshValueLong() => longValue ??= PlayerPrefsUtils.GetLong(PrefsName, DefaultLongValue);

    public decimal RefreshValueDecimal() =>
        decimalValue ??= PlayerPrefsUtils.GetDecimal(PrefsName, DefaultDecimalValue);

    /// <summary>
    /// An empty text counts as not read yet: until the store holds some, the default is answered and the store is
    /// looked up again at every access.
    /// </summary>
    public string? RefreshValueString()
    {
        if (string.IsNullOrEmpty(stringValue))
        {
            string stored = Preferences.GetString(PrefsName, "");
            // Turning an empty text into null lets the fallback below apply.
            stringValue = stored.Length > 0 ? stored : null;
        }

        // The default is answered but not cached, so a text stored later can still replace it.
        return stringValue ?? DefaultStringValue;
    }
}
