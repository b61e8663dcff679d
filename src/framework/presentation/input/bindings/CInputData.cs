namespace BrennEngine;

/// <summary>A keyboard and mouse configuration: what each button and axis id is bound to.</summary>
public class CInputData
{
    public Dictionary<int, Key> Buttons = [];
    public Dictionary<int, CInputAxis> Axis = [];

    /// <summary>Names that <see cref="Input.Axis(string)"/> knows.</summary>
    public Dictionary<int, string> PlatformAxis = [];
    public bool MouseInvert;
    public float MouseSensitivity;

    /// <summary>A copy of the same class that shares no bindings with this one.</summary>
    public virtual CInputData Clone()
    {
        var copy = (CInputData)MemberwiseClone();
        copy.Buttons = new Dictionary<int, Key>(Buttons);
        copy.Axis = Axis.ToDictionary(pair => pair.Key, pair => pair.Value.Clone());
        copy.PlatformAxis = new Dictionary<int, string>(PlatformAxis);
        return copy;
    }
}
