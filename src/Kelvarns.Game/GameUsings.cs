// The namespaces that nearly every screen and rule uses.
global using Kelvarns.Game.Combat.Model;
global using Kelvarns.Game.Combat.Model.Cards;
global using Kelvarns.Game.Combat.Model.Characters;
global using Kelvarns.Game.Net.Repositories;
global using Kelvarns.Game.Startup;
global using Kelvarns.Game.State;
global using Kelvarns.Game.State.Content;
global using Kelvarns.Game.State.Events;
global using Kelvarns.Game.State.Missions;
global using Kelvarns.Game.State.Player;
global using Kelvarns.Game.State.Records;
global using Kelvarns.Game.State.Rules;
global using Kelvarns.Game.State.Templates.Items;
global using Kelvarns.Game.State.Templates.Places;
global using Kelvarns.Game.State.Templates.Progress;
global using Kelvarns.Game.Ui.Shell;
global using Kelvarns.Game.World;
