global using SizzleStreet.Content.Kit;
global using SizzleStreet.Content.Places;
