global using SizzleStreet.Content.Characters;
global using SizzleStreet.Content.Effects;
global using SizzleStreet.Content.Kit;
global using SizzleStreet.Content.Kit.Posing;
global using SizzleStreet.Content.Places;
global using SizzleStreet.Content.Tables;
global using SizzleStreet.Content.Atmosphere;
global using SizzleStreet.Content.Items;
