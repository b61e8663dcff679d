/*
 * Flattens the binding dictionaries into arrays of id and value pairs, which CInputBase fills on
 * saving and turns back into dictionaries on loading, refusing a repeated id.
 */
namespace BrennEngine;

/// <summary>The form in which <see cref="CInputData"/> is saved.</summary>
public class CInputDataSerializer
{
    public bool MouseInvert;
    public float MouseSensitivity;
    /// <summary>
    /// An array absent from the file stays empty, but one written as null makes the load fail.
    /// </summary>
    public SButtonSerializer[] Buttons = [];
    public SAxisSerializer[] Axis = [];
    public SPlatformAxisSerializer[] PlatformAxis = [];

    public record struct SButtonSerializer(int Key, Key Value);

    public record struct SAxisSerializer(int Key, CInputAxis Value);

    public record struct SPlatformAxisSerializer(int Key, string Value);
}
