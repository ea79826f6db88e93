namespace Game.Fighter.Art;

/// <summary>One page of the fighter art preview: who stands where, at what size, for how long.</summary>
internal sealed record FighterArtPage(string Title, (FighterLook Look, int Form)[] Cells, int Columns, float Scale, float Seconds, bool ClipSheet = false);
