namespace Voxmire;

/// <summary>A structure's footprint: its lowest and highest x and z, relative to where it is stamped.</summary>
public readonly record struct SPoiPosInfo(CPosition2 limitMin, CPosition2 limitMax)
{
    public static readonly SPoiPosInfo empty;
}
