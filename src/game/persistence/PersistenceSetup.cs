namespace Mudpaw.Persistence;

public static class PersistenceSetup
{
    /// <summary>The save's controllers, which stay for the whole process.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Database");
        root.Add(new DBController(root.Add(new SQLiteController())));
        return root;
    }
}
