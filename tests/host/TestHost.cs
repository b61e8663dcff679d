namespace Voxmire.Testing;

/// <summary>Runs scenes headless.</summary>
public class TestHost;
