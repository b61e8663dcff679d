namespace Voxmire;

/// <summary>The map editor's configuration asset. It holds nothing: the map's size and blocks are the world's editor fields.</summary>
[CAssetPath("CConfigEditorMap")]
public sealed class CConfigEditorMap : CScriptableSingleton<CConfigEditorMap>;

/// <summary>The structure editor's configuration asset, which holds nothing either.</summary>
[CAssetPath("CConfigEditorPoi")]
public sealed class CConfigEditorPoi : CScriptableSingleton<CConfigEditorPoi>;
