#!/usr/bin/env bash
# Builds everything, then runs the unit tests and the playtest's routes, with and without a window.
set -euo pipefail
cd "$(dirname "$0")"
. scripts/packages.sh

install_missing "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build -c Release --disable-build-servers

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
playtest() { dotnet artifacts/bin/Quillnox.Playtest/release_*/playtest.dll "$@"; }
windowed() { xvfb-run -a -s "-screen 0 1280x720x24" dotnet artifacts/bin/Quillnox.Playtest/release_*/playtest.dll "$@"; }

echo "== unit tests"
unit_status=0
xvfb-run -a -s "-screen 0 1280x720x24" dotnet test -c Release --no-build 2>&1 | tee "$work/unit" || unit_status=$?
counted() { sed -n "s/^ *$1: \([0-9]*\).*/\1/p" "$work/unit" | tail -n 1; }
passed=$(counted succeeded)
failed=$(counted failed)
: "${passed:=0}" "${failed:=0}"
if [ "$unit_status" != 0 ] && [ "$failed" = 0 ]; then failed=1; fi

# Checks run side by side, so each leaves its verdict as a file and prints its report in one piece.
check() {
  local log verdict=passed lines=1
  log=$(mktemp "$work/log.XXXXXX")
  "$@" >"$log" 2>&1 || { verdict=failed lines=30; }
  printf '== %s\n%s\n' "$*" "$(tail -n "$lines" "$log")"
  mv "$log" "$log.$verdict"
}

rm -rf artifacts/shots # each walk's pictures, and none of an earlier one

# This one plays in real time, so it has the machine to itself.
check windowed window

{
  check windowed walk --route story --seed 1 --shots artifacts/shots/story --data "$work/saves"
  check playtest resume --data "$work/saves"
  check windowed walk --route city --seed 6 --shots artifacts/shots/city
} &
{
  check playtest walk --route story --seed 2 --fps 20 --reload --data "$work/files"
  check playtest walk --route city --seed 1 --data "$work/files"
  check playtest damage --data "$work/files" --count 60
} &
{
  check playtest walk --route story --seed 3 --fps 144
  for seed in 2 3 4 5; do check playtest walk --route city --seed "$seed"; done
  check playtest walk --route story --seed 4 --touch
  check playtest walk --route city --seed 4 --touch
  check playtest placed
} &
check playtest monkey --seeds 8 --minutes 1
wait

passed=$((passed + $(find "$work" -name 'log.*.passed' | wc -l)))
failed=$((failed + $(find "$work" -name 'log.*.failed' | wc -l)))
echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
