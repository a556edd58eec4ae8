namespace Tarnvale.Content.Maps;
public static class ResultScene { public static void Prepare(bool withMeshes) { } public static (Node Root, Node EnemyPoint) Build() { var r = new Node("r") { Tag = Camera.MainTag }; r.Add(new Camera()); return (r, r.AddChild("p", new Vector3(0, -2, 8))); } }
