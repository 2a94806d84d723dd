#!/usr/bin/env bash
# Retakes every picture in docs/screens in a real window under xvfb-run, each screen started on a fresh data folder and
# the same seed (so a picture changes only when its screen does),
# and prints the slowest frame of each screen from the window's log: up to the picture (the scene's start included)
# and over two seconds of the screen shown after it.
#   scripts/screens.sh            all pictures
#   scripts/screens.sh Shop Login only the pictures named
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
screens="$root/docs/screens"
work="$(mktemp -d -t exodus-screens-XXXXXX)"
trap 'rm -rf "$work"' EXIT

# Canvas units (1080 wide, y up): the main menu's "新游戏" row and the set-up screens' "下一步" button.
new_game="click 540 640"
next="click 810 70"
# The chooser's second scenario, whose description fills the information block.
second_scenario="click 540 680"
# The opening dialogue's "跳过对话", then "开始游戏" at the same place: some check scenes leave it over their screen.
skip_dialogue="click 810 100;wait 30;click 810 100"

# picture | program arguments | script lines before the screenshot, separated by ';'
# (The battle settlement scenes step at 240 frames a second, so their fights need many frames.)
shots=(
  "Login|--scene LoginScene|wait 60"
  "MainMenu|--scene MenuCheck|wait 60"
  "ChooseScript|--scene MenuCheck|wait 60;$new_game;wait 30;$second_scenario;wait 10"
  "CivilizationEditor|--scene MenuCheck|wait 60;$new_game;wait 30;$next;wait 30"
  "BeginingConfiguration|--scene MenuCheck|wait 60;$new_game;wait 30;$next;wait 30;$next;wait 30"
  "RunStart|--scene GameScene|wait 60"
  "DeveloperConsole|--dev-console --scene GameScene|wait 60;key F12;wait 5"
  "Notice|--scene KitNotice|wait 45"
  "Confirm|--scene KitConfirm|wait 45"
  "AdConfirm|--scene KitAdConfirm|wait 45"
  "PopUpDialogue|--scene KitPopUpDialogue|wait 45"
  "ItemInfo|--scene KitItemInfo|wait 45"
  "SelectList|--scene KitSelectList|wait 45"
  "OptionList|--scene KitOptionList|wait 45"
  "CheckBox|--scene KitCheckBox|wait 45"
  "Dialogue|--scene KitDialogue|wait 240"
  "Choice|--scene KitChoice|wait 60"
  "Ending|--scene KitEnding|wait 60"
  "StarMap|--scene KitStarMap|wait 60"
  "ChoosePoint|--scene TravelChoosePoint|wait 60"
  "Move|--scene TravelMove|wait 60"
  "ArrivePoint|--scene TravelArrivePoint|wait 60"
  "Explore|--scene TravelExplore|wait 60"
  "Encounter|--scene EncounterMeeting|wait 60;$skip_dialogue;wait 240"
  "ForceComparision|--scene EncounterForces|wait 60;$skip_dialogue;wait 240"
  "Communicate|--scene EncounterTalk|wait 60;$skip_dialogue;wait 240"
  "SettleDown|--scene SettledSettleDown|wait 60"
  "SettleDownBuilding|--scene SettledSettleDownBuilding|wait 60"
  "Rebellion|--scene SettledRebellion|wait 60"
  "Technology|--scene PanelsTechnology|wait 60"
  "Construction|--scene PanelsConstruction|wait 60"
  "DetailSheet|--scene PanelsDetailSheet|wait 60"
  "GalaxyIntel|--scene PanelsGalaxyIntel|wait 60"
  "PlanetBrowser|--scene PanelsPlanetBrowser|wait 60"
  "TechnologyTree|--scene TechnologyTree|wait 60"
  "StarMapOverview|--scene StarMapOverview|wait 60"
  "AdOverlay|--scene ServiceAdOverlay|wait 240"
  "CloudArchive|--scene ServiceCloudArchive|wait 60"
  "Leaderboard|--scene ServiceLeaderboard|wait 240"
  "BattleCountDown|--scene BattleCountDown|wait 60"
  "Battle|--scene BattleFight|wait 120"
  "BattleRules|--scene BattleRules|wait 360"
  "BattleSettlementWin|--scene BattleSettlementWin|wait 7200"
  "BattleSettlementLoss|--scene BattleSettlementLoss|wait 7200"
  "SimulatedCombatOwn|--scene SimulatedCombatOwn|wait 60"
  "SimulatedCombatEnemy|--scene SimulatedCombatEnemy|wait 60"
  "SimulatedCombatLimit|--scene SimulatedCombatLimit|wait 60"
  "SimulatedCombatResult|--scene SimulatedCombatResult|wait 600"
  "RelicSearch|--scene SearchRelic|wait 60"
  "BackpackDrag|--scene SearchBackpackDrag|wait 60"
  "Shop|--scene MenusShop|wait 60"
  "Achievements|--scene MenusAchievements|wait 60"
  "Settings|--scene MenusSettings|wait 60"
  "SaveSlots|--scene MenusSaveSlotsCover|wait 60"
  "SaveSlotsLoad|--scene MenusSaveSlotsLoad|wait 60"
)

dotnet build "$root/src/Exodus.Desktop" -c Release -v q -nologo >/dev/null
program="$root/src/Exodus.Desktop/bin/Release/net10.0/Exodus.Desktop.dll"

wanted=" $* "
failed=0
for shot in "${shots[@]}"; do
  IFS='|' read -r name arguments lines <<<"$shot"
  if [[ $# -gt 0 && "$wanted" != *" $name "* ]]; then
    continue
  fi
  data="$work/$name"
  script="$work/$name.txt"
  tr ';' '\n' <<<"$lines" >"$script"
  printf 'screenshot %s\nwait 120\nquit\n' "$screens/$name.png" >>"$script"
  # shellcheck disable=SC2086 # the arguments are words on purpose
  if ! ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1280x1024x24" \
      dotnet "$program" --data "$data" --seed 7 $arguments --script "$script" >"$work/$name.out" 2>&1; then
    echo "$name: the program failed" >&2
    cat "$work/$name.out" >&2
    failed=1
    continue
  fi
  # The developer console keeps its log in a folder of its own.
  log="$(find "$data" -name log.txt | head -n 1)"
  if grep -q '\[Exception\]\|\[Error\]' "$log"; then
    echo "$name: the log holds an error" >&2
    grep '\[Exception\]\|\[Error\]' "$log" >&2
    failed=1
  fi
  opening="$(grep -o 'up to [^:]*: .*' "$log" | tail -n 1 | sed 's/^up to [^:]*: //')"
  shown="$(grep -o 'to the end: .*' "$log" | sed 's/^to the end: //')"
  echo "$name | opening: $opening | shown: $shown"
done
exit "$failed"
