using Tidehearth.Engine;

namespace Tidehearth.Game.Production;

/// <summary>One material row of the detail box: the material's icon and name, what is held and what is needed.</summary>
public sealed record ResourceRow(Actor Resource, Image IconItem_Image, Label NameItem_Text, Label QuantilyItem_Text, Label QuantilyRequest_Text);
