/*
 * Flattens a creature's place, rotation and velocity into plain number fields, which go into the
 * JSON; the vector properties only convert to and from them and are left out of it.
 */
using System.Text.Json.Serialization;

namespace Voxmire;

/// <summary>One creature in the file "NPC".</summary>
public struct CSerializedNPC
{
    public ENpcType type;
    public short health;
    public short armor;
    public EMovingState state;
    public float x, y, z;
    public float rx, ry, rz, rw;
    public float vx, vy, vz;
    public bool climb;

    [JsonIgnore]
    public Vector3 position
    {
        readonly get => new(x, y, z);
        set => (x, y, z) = (value.X, value.Y, value.Z);
    }

    [JsonIgnore]
    public Quaternion rotation
    {
        // Reading goes through StoredRotation, while the setter keeps the four components as
        // given.
        readonly get => CUtility.StoredRotation(rx, ry, rz, rw);
        set => (rx, ry, rz, rw) = (value.X, value.Y, value.Z, value.W);
    }

    [JsonIgnore]
    public Vector3 velocity
    {
        readonly get => new(vx, vy, vz);
        set => (vx, vy, vz) = (value.X, value.Y, value.Z);
    }
}
