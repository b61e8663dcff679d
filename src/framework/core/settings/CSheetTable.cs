namespace BrennEngine;

/// <summary>The base of configuration assets that are laid out as a table.</summary>
public class CSheetTableBase;

/// <summary>A table whose rows are of one type.</summary>
public class CSheetTable<T> : CSheetTableBase;
